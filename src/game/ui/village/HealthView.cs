/*
 * Offers plain setters for two labels and leaves it to the caller when the timer shows.
 */
namespace Plovandra.Game;

/// <summary>The lives and the time until the next one.</summary>
public sealed class HealthView(Label healthCountText, Label healthTimerText) : Component
{
    public Label HealthTimerText => healthTimerText;

    public void SetHealthCountText(int count) => healthCountText.Text = count.ToText();

    public void SetHealthTimerText(string text) => healthTimerText.Text = text;

    public void SetHealthTimerActive(bool active) => healthTimerText.Node.Active = active;

    public void UpdateHealthTimerUI(TimeSpan time)
    {
        SetHealthTimerActive(true);
        SetHealthTimerText(TimeConverter.ConvertToTimeString(time));
    }

    /// <summary>
    /// The message borrows the timer's label and does not switch it on, so it is seen only while
    /// the timer is active.
    /// </summary>
    public void SetNoConnection() => SetHealthTimerText("No internet connection");
}
