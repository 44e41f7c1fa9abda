namespace Plovandra.Game;

/// <summary>A text that is set at once or typed a character at a time.</summary>
public sealed class SpawnedForOneCharTextView(Label needText) : Component
{
    private const float SecondsPerCharacter = 0.05f;

    public void SetText(string text) => needText.Text = text;

    /// <summary>Types the text after what is there. A tag in angle brackets appears whole.</summary>
    public async Task StartSpawnText(string text)
    {
        for (var next = 0; next < text.Length;)
        {
            if (text[next] == '<' && text.IndexOf('>', next) is var close and >= 0)
            {
                await Wait.Seconds(SecondsPerCharacter, Destruction);
                needText.Text += text[next..(close + 1)];
                next = close + 1;
            }
            else
            {
                needText.Text += text[next++];
                await Wait.Seconds(SecondsPerCharacter, Destruction);
            }
        }
    }

    protected override void OnCreate() => SetText("");
}
