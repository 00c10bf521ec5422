/*
 * Drags and wheel notches only move a wanted offset; every frame clamps it to the scrollable
 * range, eases the shown offset towards it, and places content and thumb from the shown one.
 */
namespace Delvora.Engine.UI;

/// <summary>Slides a column that hangs from its top edge, by drag or wheel. The optional thumb shows how far.</summary>
public sealed class ScrollView(UiRect content, UiRect? thumb = null) : Control
{
    private const float NotchLength = 80;
    private const float EaseRate = 22;

    private float _wanted;
    private float _shown;

    private float Range => MathF.Max(0, content.Size.Y - Rect.Size.Y);

    public override void OnDrag(Touch touch) => _wanted += touch.Delta.Y / Canvas.ScaleFactor;

    public void Scroll(float notches) => _wanted -= notches * NotchLength;

    protected override void OnFrame()
    {
        _wanted = Math.Clamp(_wanted, 0, Range);
        // The outer Min pulls the offset back at once when the content shrinks, instead of easing.
        _shown = MathF.Min(Scalar.Lerp(_shown, _wanted, Scalar.Damp(EaseRate, Host.Clock.RealDelta)), Range);
        content.AnchoredPosition = content.AnchoredPosition with { Y = _shown - content.Size.Y / 2 };
        if (thumb is null)
            return;

        thumb.Parent!.Active = Range > 0;
        var length = MathF.Max(content.Size.Y, 1);
        // Content 400 high, view 100, offset 100: the thumb spans 0.75 down to 0.5.
        thumb.AnchorMax = new(1, 1 - _shown / length);
        thumb.AnchorMin = new(0, 1 - (_shown + Rect.Size.Y) / length);
    }
}
