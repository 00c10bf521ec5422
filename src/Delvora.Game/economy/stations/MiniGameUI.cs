/*
 * Turns clicks on the exit button into a single OnExit, which the station that spawned the screen
 * listens to.
 */
namespace Delvora.Game.Economy;

/// <summary>The base of a station's screen: an exit button, which works once.</summary>
public class MiniGameUI(Button? exitButton, Text? exitButtonText) : Component
{
    protected readonly Button? _exitButton = exitButton;
    protected readonly Text? _exitButtonText = exitButtonText;

    private bool _isLeaving;

    public Signal OnExit { get; } = new();

    public Button? ExitButton => _exitButton;

    protected override void OnEnable()
    {
        if (_exitButton is null)
            return;

        _exitButtonText?.Value = Localization.Get("Exit");
        Listen(_exitButton.Clicked, OnExitButtonClicked);
    }

    protected virtual void OnExitButtonClicked()
    {
        if (_isLeaving)
            return;

        // Never reset, since each visit spawns a new screen. TradingStation.Leave waits 0.3
        // seconds before it closes the screen, and a second tap in that time must not start
        // another exit.
        _isLeaving = true;
        Feedback.Tap(VibrationKinds.Click);
        OnExit.Raise();
    }
}
