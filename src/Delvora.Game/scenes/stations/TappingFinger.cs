namespace Delvora.Game.Scenes;

/// <summary>A hand that keeps tapping at one spot, to show a new player what to press.</summary>
public sealed class TappingFinger : UiComponent
{
    private const float Side = 92;
    private const float Travel = 16;
    private const float TapsPerSecond = 1.3f;

    // From the fingertip to the middle of the drawing.
    private static readonly Vector2 Palm = new Vector2(0.1f, -0.46f) * Side;

    private float _time;

    /// <summary>Switched off, with its tip in the middle of <paramref name="place"/>.</summary>
    public static UiRect Build(Place place) => new UiRect(place)
    {
        Widgets.Picture(Place.Centre(Palm.X, Palm.Y, Side, Side), Icons.Finger).With(new TappingFinger()),
    }.Off();

    protected override void OnFrame()
    {
        _time += Host.Clock.RealDelta;
        var lift = MathF.Abs(MathF.Sin(_time * TapsPerSecond * MathF.PI));
        Rect.AnchoredPosition = Palm + new Vector2(0.4f, -1) * Travel * lift;
        Rect.LocalScale = new(0.92f + 0.08f * lift);
    }
}
