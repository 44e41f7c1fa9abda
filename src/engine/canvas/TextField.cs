/*
 * Edits a label's text while this control holds the input's focus, which a press takes if the
 * field is usable and which disabling or quitting gives up. Typing and erasing rewrite the label
 * directly, and only EndEditing raises Edited.
 */
using System.Globalization;

namespace Plovandra.Engine;

/// <summary>One line of text that takes the keyboard when it is clicked, until Enter or a press elsewhere.</summary>
public sealed class TextField(Label label, Graphic caret) : Control, IPressHandler, IAfterFrame
{
    private const double BlinkSeconds = 1.0;

    /// <summary>The player has finished typing.</summary>
    public event Action<string>? Edited;

    /// <summary>Setting it raises no event.</summary>
    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    public int MaxLength { get; init; } = 20;

    public bool HasKeyboard => World.Current.Input.Focus == this;

    public void LateUpdate()
    {
        // Unscaled time keeps the blink going when game time is slowed: at 12.3 s the remainder
        // 0.3 is under 0.6 and the caret shows, at 12.7 s it is hidden.
        caret.Enabled = HasKeyboard && World.Current.Clock.UnscaledNow % BlinkSeconds < BlinkSeconds * 0.6;
        if (caret.Enabled)
        {
            caret.Node.Position = label.Node.ToWorld(new Vector3((label.Extent.X / 2f) + caret.Box.Size.X, 0f, 0f));
        }
    }

    void IPressHandler.OnPress()
    {
        if (IsUsable)
        {
            World.Current.Input.Focus = this;
        }
    }

    void IPressHandler.OnRelease(bool isClick)
    {
    }

    internal void Type(string typed)
    {
        // Joined before cutting, so a typed combining mark merges with the last character instead
        // of counting as another.
        var longer = Text + string.Concat(typed.Where(c => !char.IsControl(c)));
        Text = FirstCharacters(longer, MaxLength);
    }

    /// <summary>
    /// On empty text the count is -1, which FirstCharacters turns into "".
    /// </summary>
    internal void Erase() => Text = FirstCharacters(Text, new StringInfo(Text).LengthInTextElements - 1);

    internal void EndEditing() => Edited?.Invoke(Text);

    protected override void OnQuit() => GiveUpKeyboard();

    protected override void OnDisable() => GiveUpKeyboard();

    private static string FirstCharacters(string text, int count)
    {
        var info = new StringInfo(text);
        var kept = Math.Min(count, info.LengthInTextElements);
        return kept > 0 ? info.SubstringByTextElements(0, kept) : "";
    }

    private void GiveUpKeyboard()
    {
        // Checked first so that another field's focus is not cleared.
        if (HasKeyboard)
        {
            World.Current.Input.Focus = null;
        }
    }
}
