/*
 * Touches become whole numbers through the Value setter, which clamps, moves the handle and then
 * reports a change.
 */
namespace Delvora.Engine.UI;

/// <summary>Picks a whole number by where its track is touched, and keeps the handle there.</summary>
public sealed class Slider(int min, int max, UiRect handle) : Control
{
    public Signal Changed { get; } = new();

    public int Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, min, max);
            PlaceHandle();
            // Compared after clamping, so dragging on past an end raises nothing more.
            if (field != before)
                Changed.Raise();
        }
    }

    public override void OnPress(Touch touch) => OnDrag(touch);

    public override void OnDrag(Touch touch)
    {
        var track = Rect.ScreenArea;
        // From 0 to 10, a touch 0.37 along the track gives 3.7, so 4.
        Value = (int)MathF.Round(Scalar.Lerp(min, max, Scalar.InverseLerp(track.Min.X, track.Max.X, touch.Position.X)));
    }

    protected override void OnCreate() => PlaceHandle();

    private void PlaceHandle() => handle.AnchorMin = handle.AnchorMax = new(Scalar.InverseLerp(min, max, Value), 0.5f);
}
