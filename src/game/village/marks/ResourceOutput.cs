/*
 * Writes a resource's amount, icon and rate into a row, with the rate's colour following its sign.
 */
namespace Plovandra.Game;

/// <summary>A row with a resource's amount and how fast it is changing.</summary>
public sealed class ResourceOutput(
    Label amountText, Label outputText, Color positiveOutputColor, Color negativeOutputColor, Image resourceImage)
    : Component
{
    public void SetData(int amount, int output, ResourceType resource)
    {
        amountText.Text = amount.ToText();
        resourceImage.Sprite = SpritesManager.Required.GetSprite(resource);
        SetOutputText(output);
    }

    /// <summary>
    /// A rate of -3 reads "-3/sec" in the negative colour, while 0 leaves the text and colour as
    /// they were.
    /// </summary>
    public void SetOutputText(int output)
    {
        if (output != 0)
        {
            outputText.Text = $"{output.ToText()}/sec";
            outputText.Color = output < 0 ? negativeOutputColor : positiveOutputColor;
        }
    }
}
