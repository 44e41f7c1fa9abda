namespace Plovandra.Game;

/// <summary>How to build the dialog of one class.</summary>
public sealed record DialogTemplate(Type DialogType, Func<DialogBase> Build)
{
    public static DialogTemplate Of<T>(Func<T> build)
        where T : DialogBase => new(typeof(T), build);
}
