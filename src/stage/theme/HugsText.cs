namespace Plovandra.Stage;

/// <summary>
/// Keeps a label's box as narrow as its text, so that a row centres the text together with its neighbours.
/// </summary>
public sealed class HugsText(Label label, float widest) : Component, IAfterFrame
{
    private const float OutlineShare = 0.2f;

    private string? _fittedText;

    public void LateUpdate()
    {
        if (_fittedText != label.Text)
        {
            _fittedText = label.Text;
            label.Box.Resize(label.Box.Size with { X = widest });
            var width = label.Extent.X + (label.Extent.Y * OutlineShare);
            label.Box.Resize(label.Box.Size with { X = Math.Min(width, widest) });
        }
    }

    protected override void OnEnable() => LateUpdate();
}
