namespace Delvora.Engine.UI;

public enum StackDirection
{
    Down,
    Right,
}

/// <summary>Lines up its active children, centred across, and sizes its own rectangle to their length.</summary>
public sealed class StackLayout(StackDirection direction, float spacing) : UiComponent
{
    private readonly Vector2 _axis = direction == StackDirection.Down ? Vector2.UnitY : Vector2.UnitX;
    private readonly Vector2 _flow = direction == StackDirection.Down ? -Vector2.UnitY : Vector2.UnitX;

    protected override void OnStart() => Arrange();

    protected override void OnLateFrame() => Arrange();

    private void Arrange()
    {
        var firstEdge = new Vector2(0.5f) - _flow / 2;
        var length = 0f;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not UiRect { Active: true } child)
                continue;

            // A child that is stretched across the stack stays so.
            child.AnchorMin = Vector2.Lerp(child.AnchorMin, firstEdge, child.AnchorMin == child.AnchorMax ? Vector2.One : _axis);
            child.AnchorMax = child.AnchorMin * _axis + (Vector2.One - child.AnchorMin) * (Vector2.One - _axis);
            var extent = Vector2.Dot(child.Size, _axis);
            child.AnchoredPosition = _flow * (length + extent / 2);
            length += extent + spacing;
        }

        // It grows away from the edge that it is pinned to.
        var size = Vector2.Lerp(Rect.SizeDelta, new(MathF.Max(0, length - spacing)), _axis);
        Rect.AnchoredPosition += (Rect.Pivot - Rect.AnchorMin) * (size - Rect.SizeDelta);
        Rect.SizeDelta = size;
    }
}
