namespace Delvora.Engine.UI;

/// <summary>
/// A scene object that is a rectangle of the interface. Its local position runs from its anchor to its pivot, and its world
/// position is in screen pixels.
/// </summary>
public sealed class UiRect : SceneObject
{
    public UiRect(Place place, params ReadOnlySpan<Component> components) : base("Rect", place.Offset.WithZ())
    {
        (AnchorMin, AnchorMax, Pivot, SizeDelta) = (place.AnchorMin, place.AnchorMax, place.Pivot, place.Size);
        foreach (var component in components)
            Add(component);
    }

    public Vector2 AnchorMin
    {
        get;
        set => Move(ref field, value);
    }

    public Vector2 AnchorMax
    {
        get;
        set => Move(ref field, value);
    }

    public Vector2 Pivot
    {
        get;
        set => Move(ref field, value);
    }

    /// <summary>The size beyond the span between the anchors: the whole size, unless the rectangle is stretched.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Move(ref field, value);
    }

    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY();
        set => LocalPosition = value.WithZ();
    }

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : ParentArea.Size * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Area
    {
        get
        {
            var size = Size;
            return new(-Pivot * size, size);
        }
    }

    /// <summary>In pixels; meaningful for a rectangle that is not turned.</summary>
    public Rect ScreenArea
    {
        get
        {
            var area = Area;
            var (a, b) = (ToWorldPoint(area.Min.WithZ()).XY(), ToWorldPoint(area.Max.WithZ()).XY());
            return new(Vector2.Min(a, b), Vector2.Abs(b - a));
        }
    }

    protected override Vector3 Origin
    {
        get
        {
            var parent = ParentArea;
            return (parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot)).WithZ();
        }
    }

    private Rect ParentArea => (Parent as UiRect)?.Area ?? default;

    public Vector2 FromScreen(Vector2 pixel) => ToLocalPoint(pixel.WithZ()).XY();
}
