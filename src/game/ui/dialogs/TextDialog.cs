/*
 * Copies the three texts of the request onto the labels when the dialog gets its data, and leaves
 * showing and hiding to the base class.
 */
namespace Plovandra.Game;

/// <summary>A plain message with one button.</summary>
public sealed class TextDialog(Label titleText, Label mainText, Label buttonText) : DialogBase<TextDialog.Data>
{
    protected override void SetData(Data data)
    {
        titleText.Text = data.Title;
        mainText.Text = data.MainText;
        buttonText.Text = data.ButtonText;
    }

    public sealed record Data
    {
        public required string Title { get; init; }

        public required string MainText { get; init; }

        /// <summary>
        /// The one text a caller may leave out.
        /// </summary>
        public string ButtonText { get; init; } = "Ok";
    }
}
