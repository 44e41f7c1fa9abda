namespace Plovandra.Engine;

/// <summary>A node with a rectangle, anchored in its parent's. Its place is always up to date.</summary>
public class Box : Node
{
    private Place _place;

    public Box(Place place, string name = "")
        : base(name)
    {
        _place = place;
        Size = Vector2.Max(place.ExtraSize, Vector2.Zero);
        base.LocalPosition = place.Offset.WithZ(0f);
    }

    public Place Place
    {
        get => _place;
        set
        {
            _place = value;
            Settle();
        }
    }

    public Vector2 AnchoredPosition
    {
        get => _place.Offset;
        set => Place = _place with { Offset = value };
    }

    public Vector2 Size { get; private set; }

    /// <summary>The rectangle in the box's own space.</summary>
    public Rect Area => new(-Size * _place.Pivot, Size * (Vector2.One - _place.Pivot));

    /// <summary>The upright rectangle that the box covers on the screen.</summary>
    public Rect ScreenArea => Area.Transformed(Canvas.ToScreen(this));

    /// <summary>Presses on it stop here. Buttons and the other controls set this themselves.</summary>
    public bool BlocksPointer { get; set; }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            _place = _place with { Offset = value.XY() - AnchorPoint };
            base.LocalPosition = value;
        }
    }

    private Rect ParentArea => (Parent as Box)?.Area ?? default;

    private Vector2 AnchorSpan => ParentArea.Size * (_place.AnchorMax - _place.AnchorMin);

    private Vector2 AnchorPoint => ParentArea.Min + (ParentArea.Size * _place.AnchorMin) + (AnchorSpan * _place.Pivot);

    /// <summary>Gives the box a size, whatever its anchors.</summary>
    public void Resize(Vector2 size) => Place = _place with { ExtraSize = size - AnchorSpan };

    /// <summary>Adds an empty box.</summary>
    public Box Put(Place place, string name = "") => Add(new Box(place, name));

    /// <summary>Adds a box that carries a component: <c>panel.Put(new Image(star), Place.Sized(96, 96))</c>.</summary>
    public T Put<T>(T component, Place place)
        where T : Component => Put(place, typeof(T).Name).Attach(component);

    private protected override void OnParentChanged()
    {
        base.OnParentChanged();
        Settle();
    }

    private protected virtual void OnResized()
    {
    }

    private void Settle()
    {
        base.LocalPosition = (AnchorPoint + _place.Offset).WithZ(base.LocalPosition.Z);
        var size = Vector2.Max(AnchorSpan + _place.ExtraSize, Vector2.Zero);
        var isResized = size != Size;
        Size = size;
        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as Box)?.Settle();
        }

        if (isResized)
        {
            OnResized();
            (Parent as Flow)?.Arrange();
        }
    }
}
