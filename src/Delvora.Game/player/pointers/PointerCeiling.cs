namespace Delvora.Game.Player;

/// <summary>Words at the top of the screen that the markers duck under for as long as they can be read.</summary>
public sealed class PointerCeiling(CanvasGroup group) : UiComponent
{
    // In canvas units beside the rectangle: a marker is fully down at the first and fully up at the second.
    private const float Near = 30, Far = 110;

    private readonly CanvasGroup _group = group;

    /// <summary>How high a marker may go in this column of pixels, given how high it could otherwise.</summary>
    public static float Lower(float top, float x)
    {
        foreach (var ceiling in Host.Scene.All<PointerCeiling>())
        {
            var area = ceiling.Rect.ScreenArea;
            var gap = (MathF.Abs(x - area.Centre.X) - area.Size.X / 2) / Canvas.ScaleFactor;
            top = MathF.Min(top, Scalar.Lerp(top, area.Min.Y, ceiling._group.Alpha * Scalar.InverseLerp(Far, Near, gap)));
        }

        return top;
    }
}
