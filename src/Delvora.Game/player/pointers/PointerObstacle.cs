namespace Delvora.Game.Player;

/// <summary>The edges of the screen that panels hang from, or controls stand on.</summary>
public enum ScreenEdge
{
    Left,
    Top,
    Bottom,
}

/// <summary>A panel or control by an edge of the screen that the markers swerve round, for as long as it can be seen.</summary>
public sealed class PointerObstacle(ScreenEdge edge, CanvasGroup? group = null) : UiComponent
{
    // In canvas units beside the panel: a marker is fully clear of it at the first and back at the edge at the second.
    private const float Near = 30, Far = 110;

    private readonly ScreenEdge _edge = edge;
    private readonly CanvasGroup? _group = group;

    /// <summary>What is left of an area of pixels for a marker that would stand at this point.</summary>
    public static (Vector2 Min, Vector2 Max) Narrow(Vector2 min, Vector2 max, Vector2 point)
    {
        var (left, top, bottom) = (min.X, max.Y, min.Y);
        foreach (var obstacle in Host.Scene.All<PointerObstacle>())
        {
            var area = obstacle.Rect.ScreenArea;
            var gap = (Vector2.Abs(point - area.Centre) - area.Size / 2) / Canvas.ScaleFactor;
            if (obstacle._edge == ScreenEdge.Left)
                left = MathF.Max(left, Scalar.Lerp(min.X, area.Max.X, obstacle.Push(gap.Y)));
            else if (obstacle._edge == ScreenEdge.Top)
                top = MathF.Min(top, Scalar.Lerp(max.Y, area.Min.Y, obstacle.Push(gap.X)));
            else
                bottom = MathF.Max(bottom, Scalar.Lerp(min.Y, area.Max.Y, obstacle.Push(gap.X)));
        }

        return (new(left, bottom), max with { Y = top });
    }

    private float Push(float gap) => (_group?.Alpha ?? 1) * Scalar.InverseLerp(Far, Near, gap);
}
