namespace Plovandra.Game;

/// <summary>The bubble over a group that shows how full its store is and collects it when tapped.</summary>
public sealed class ResourceMarkView(Image resourceFillImage, Image iconImage, Label countText, Button buttonMark)
    : Component
{
    private const float ShownAboveShare = 0.1f;
    private const float GrowSeconds = 0.3f;
    private const float PulseScale = 0.9f;
    private const float PulseSeconds = 0.5f;
    private const int PulseCount = 1000;
    private const float CollectScale = 1.1f;
    private const float ShrinkSeconds = 0.7f;

    private Tween? _floatTween;

    /// <summary>The slot of its group.</summary>
    public int markIndex { get; private set; }

    /// <summary>Shows the mark once its store is over a tenth full. It never hides it.</summary>
    public void SetResourceMarkInfo(int maxResource, float currentResource, ResourceType resourceType, int index)
    {
        markIndex = index;
        var share = maxResource > 0 ? currentResource / maxResource : 0f;
        if (share <= ShownAboveShare)
        {
            return;
        }

        Node.Active = true;
        resourceFillImage.FillAmount = share;
        iconImage.Sprite = SpritesManager.Required.GetSprite(resourceType);
        countText.Text = ((int)currentResource).ToText();
        _floatTween ??= new Sequence(this)
            .Then(Node.ScaleTo(1f, GrowSeconds))
            .Then(Node.ScaleTo(PulseScale, PulseSeconds).Looping(PulseCount, yoyo: true));
    }

    public void SetColor(Color resourceColor) => resourceFillImage.Color = resourceColor;

    public void CollectResources()
    {
        MetaFieldManager.Required.CollectResourcesFromMark(markIndex);
        CollectAnimation();
    }

    public void CollectAnimation()
    {
        // Groups merge and split while the canvas is off, and their marks must not come back with it.
        if (!Node.IsActiveInWorld)
        {
            Hide();
            return;
        }

        buttonMark.Enabled = false;
        _floatTween?.Kill();
        _floatTween = new Sequence(this)
            .Then(Node.ScaleTo(CollectScale, GrowSeconds))
            .Then(Node.ScaleTo(0f, ShrinkSeconds))
            .OnComplete(Hide);
    }

    public void Hide()
    {
        _floatTween?.Kill();
        _floatTween = null;
        Node.Active = false;
        Node.Scale = 0f;
        buttonMark.Enabled = true;
    }
}
