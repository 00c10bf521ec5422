namespace Delvora.Game.Scenes;

/// <summary>Tells a new player how to look around, and fades away once they have clearly got the knack.</summary>
public sealed class LookHint(VariableJoystick lookPad, CanvasGroup group) : Component
{
    // Seconds spent turning the view.
    private const float Practice = 8;
    private const float FadeTime = 1;

    private readonly VariableJoystick _lookPad = lookPad;
    private readonly CanvasGroup _group = group;
    private float _practised;

    public static UiRect Build(VariableJoystick lookPad)
    {
        var group = new CanvasGroup();
        return Widgets.Picture(HudLayout.LookHint, Theme.Glass with { Fill = Theme.Ink.WithAlpha(0.66f), Radius = 14 })
            .With(group, new LookHint(lookPad, group), new PointerObstacle(ScreenEdge.Left, group))
            .With(
                Widgets.Picture(Place.Left(8, 0, 28, 28), Glyphs.Mouse, Theme.Cream),
                Widgets.Label(Place.Fill(42, 2, 8, 2), Theme.Body(13, TextAlign.Left) with { Color = Theme.Cream }, "Hint_Look"));
    }

    protected override void OnEnable() => Listen(SaveSystem.OnFinishLoading, OnFinishLoading);

    protected override void OnLateFrame()
    {
        if (_lookPad.Direction != Vector2.Zero)
            _practised += Host.Clock.Delta;
        if (_practised < Practice)
            return;

        _group.FadeTo(0, FadeTime);
        Enabled = false;
    }

    private void OnFinishLoading(SaveData data) => Owner.Active = !data.Tutorial.IsCompleted;
}
