namespace Delvora.Game.Scenes;

/// <summary>
/// Reminds a new player how to look around and lock the mouse once the first lesson has taught it, and fades away once they have
/// clearly got the knack.
/// </summary>
public sealed class LookHint(VariableJoystick lookPad, CanvasGroup group) : Component
{
    // Seconds spent turning the view.
    private const float Practice = 8;
    private const float FadeTime = 1;

    private readonly VariableJoystick _lookPad = lookPad;
    private readonly CanvasGroup _group = group;
    private float _practised;
    private bool _isWaiting;

    public static UiRect Build(VariableJoystick lookPad)
    {
        var group = new CanvasGroup();
        return Widgets.Picture(HudLayout.LookHint, Theme.Glass with { Fill = Theme.Ink.WithAlpha(0.66f), Radius = 14 })
            .With(group, new LookHint(lookPad, group), new PointerObstacle(ScreenEdge.Left, group))
            .With(
                Widgets.Picture(Place.Left(8, 0, 28, 28), Glyphs.Mouse, Theme.Cream),
                Widgets.Label(Place.Fill(42, 2, 8, 2), Theme.Body(13, TextAlign.Left) with { Color = Theme.Cream }, "Hint_Look"));
    }

    protected override void OnEnable()
    {
        Listen(SaveSystem.OnFinishLoading, OnFinishLoading);
        Listen(Tutorial.OnFinishTutorialStep, OnFinishTutorialStep);
    }

    protected override void OnLateFrame()
    {
        if (_isWaiting)
            return;
        if (_lookPad.Direction != Vector2.Zero)
            _practised += Host.Clock.Delta;
        if (_practised < Practice)
            return;

        _group.FadeTo(0, FadeTime);
        Enabled = false;
    }

    // The first lesson says the same in its own words, so the two do not stand on the screen together.
    private void OnFinishLoading(SaveData data)
    {
        Owner.Active = !data.Tutorial.IsCompleted;
        _isWaiting = data.Tutorial.CurrentState == TutorialStates.ControlRotation;
        _group.Alpha = _isWaiting ? 0 : 1;
    }

    private void OnFinishTutorialStep(TutorialStates step)
    {
        if (!_isWaiting || step != TutorialStates.ControlRotation)
            return;
        _isWaiting = false;
        _group.FadeTo(1, FadeTime);
    }
}
