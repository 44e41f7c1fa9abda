namespace Plovandra.Game;

/// <summary>One cell of the start-field editor's grid, which shows a value by name and colour.</summary>
public abstract class RedactorButton<T>(Label nameText, Image background) : Component
    where T : notnull
{
    protected static readonly Color White = new(1f, 1f, 1f);
    protected static readonly Color Red = new(1f, 0f, 0f);
    protected static readonly Color Blue = new(0f, 0f, 1f);
    protected static readonly Color Yellow = new(1f, 0.92156863f, 0.015686275f);
    protected static readonly Color Magenta = new(1f, 0f, 1f);
    protected static readonly Color Green = new(0f, 1f, 0f);
    protected static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    protected static readonly Color Cyan = new(0f, 1f, 1f);

    private Action<Int2>? _onChange;
    private Int2 _coord;

    public void SetData(Int2 coord, Action<Int2> onChange) => (_coord, _onChange) = (coord, onChange);

    public void SetType(T value)
    {
        nameText.Text = $"{value}";
        background.Color = ColorOf(value);
    }

    public void OnChange() => _onChange?.Invoke(_coord);

    /// <summary>For a pointer that passes over the button, which paints it only while it is held down.</summary>
    public void OnChangeWithMouseCheck()
    {
        if (Pointer.IsDown)
        {
            OnChange();
        }
    }

    protected abstract Color ColorOf(T value);
}
