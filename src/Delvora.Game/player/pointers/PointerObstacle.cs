namespace Delvora.Game.Player;

/// <summary>The edges of the screen that panels hang from or stand on.</summary>
public enum ScreenEdge
{
    Left,
    Top,
    Bottom,
}

/// <summary>
/// A panel by an edge of the screen that the markers swerve round, for as long as it can be seen: all that is drawn of it, its
/// words and its key badge included.
/// </summary>
public sealed class PointerObstacle(ScreenEdge edge, CanvasGroup? group = null) : UiComponent
{
    // In canvas units beside the panel: a marker is fully clear of it at the first and back at the edge at the second.
    private const float Near = 30, Far = 110;

    // The distance hangs this far under a marker by a side edge, and reaches down to the second figure, in canvas units.
    private const float LabelDrop = 40, Beneath = LabelDrop + 16;

    // A panel at least this opaque is in the way in full; one that rests dimmed, as the auto-dig switch does, is no less.
    private const float SeenAlpha = 0.5f;

    private readonly ScreenEdge _edge = edge;
    private readonly CanvasGroup? _group = group;
    private UiRect[] _drawn = [];

    /// <summary>
    /// What is left of an area of pixels for a marker whose tip would stand at this point, keeping the tip
    /// <paramref name="under"/> pixels below the panels by the top edge.
    /// </summary>
    public static (Vector2 Min, Vector2 Max) Narrow(Vector2 min, Vector2 max, Vector2 point, float under)
    {
        var (left, top, bottom) = (min.X, max.Y, min.Y);
        foreach (var obstacle in Host.Scene.All<PointerObstacle>())
        {
            var area = obstacle.DrawnArea();
            var gap = (Vector2.Abs(point - area.Centre) - area.Size / 2) / Canvas.ScaleFactor;
            if (obstacle._edge == ScreenEdge.Left)
            {
                var above = (point.Y - area.Max.Y) / Canvas.ScaleFactor;
                var gapOfLabel = above > 0 ? MathF.Max(0, above - LabelDrop) : gap.Y;
                left = MathF.Max(left, Scalar.Lerp(min.X, area.Max.X, obstacle.Push(gapOfLabel)));
            }
            else if (obstacle._edge == ScreenEdge.Top)
                top = MathF.Min(top, Scalar.Lerp(max.Y, area.Min.Y - under, obstacle.Push(gap.X)));
            else
                bottom = MathF.Max(bottom, Scalar.Lerp(min.Y, area.Max.Y + Beneath * Canvas.ScaleFactor, obstacle.Push(gap.X)));
        }

        return (new(left, bottom), max with { Y = top });
    }

    protected override void OnStart() =>
        _drawn = [.. Rect.SelfAndDescendants().OfType<UiRect>().Where(part => part == Rect || part.Has<Graphic>())];

    private Rect DrawnArea()
    {
        var area = Rect.ScreenArea;
        foreach (var part in _drawn)
        {
            if (part.ActiveInScene && part.Get<Graphic>() is not { Alpha: <= 0 })
                area = area.Including(part.ScreenArea);
        }

        return area;
    }

    private float Push(float gap) => Scalar.InverseLerp(0, SeenAlpha, _group?.Alpha ?? 1) * Scalar.InverseLerp(Far, Near, gap);
}
