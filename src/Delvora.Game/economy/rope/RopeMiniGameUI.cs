/*
 * While a press lasts, each frame turns the pointer's distance from where the press began into a
 * share of the screen and raises it, and letting go raises a closing signal. Cancelling changes
 * nothing here: it raises OnCancelRope, on which RopeMiniGame ends the ride.
 */
namespace Delvora.Game.Economy;

/// <summary>
/// The ride's screen: a cancel button that wakes a moment late, and a report of swipes as shares of the screen.
/// </summary>
public sealed class RopeMiniGameUI(Button? exitButton, Text? exitButtonText, TouchArea touchArea)
    : MiniGameUI(exitButton, exitButtonText)
{
    private const float CancelDelay = 0.5f;

    private readonly TouchArea _touchArea = touchArea;
    private Vector2 _mousePosition;
    private Vector2 _screenSize;
    private Vector2 _swipeDistance;
    private bool _isActive;

    public Signal OnCancelRope { get; } = new();
    public Signal<Vector2> OnSwipe { get; } = new();
    public Signal OnFinishSwipe { get; } = new();

    public void OnTouchBegan() => (_isActive, _mousePosition) = (true, _touchArea.Pointer);

    public void OnTouchEnd()
    {
        _isActive = false;
        OnFinishSwipe.Raise();
    }

    protected override void OnEnable()
    {
        if (_exitButton is null)
            return;

        _exitButtonText?.Value = Localization.Get("Cancel");
        Listen(_exitButton.Clicked, OnExitButtonClicked);
        // Off until CancelDelay has run, so a tap in the ride's first half second cannot end it.
        _exitButton.Interactable = false;
        Tween.Delay(this, CancelDelay, () => _exitButton.Interactable = true);
    }

    protected override void OnStart() => _screenSize = Host.Display.Size;

    protected override void OnFrame()
    {
        if (!_isActive)
            return;

        // Measured from the press point, not from the last frame: a drag of 270 pixels across a
        // 1080-wide screen keeps reporting 0.25 while the pointer rests.
        _swipeDistance = (_touchArea.Pointer - _mousePosition) / _screenSize;
        OnSwipe.Raise(_swipeDistance);
    }

    protected override void OnExitButtonClicked()
    {
        Feedback.Tap(VibrationKinds.Click);
        OnCancelRope.Raise();
    }
}
