/*
 * Adds up real time on every frame and makes the claim button usable once the full count is
 * reached. The progress bar follows each frame, while the button and the texts are rewritten only
 * when the whole number of seconds left changes.
 */
namespace Delvora.Game.UI;

/// <summary>Runs a rewarded card's few seconds, then lets the reward be claimed.</summary>
public sealed class RewardCountdown(Image progress, Text hint, Button claim, Text claimText) : Component
{
    public const int Seconds = 5;

    private readonly Image _progress = progress;
    private readonly Text _hint = hint;
    private readonly Button _claim = claim;
    private readonly Text _claimText = claimText;
    private float _watched;
    private int _secondsLeft;

    public bool IsOver => _watched >= Seconds;

    protected override void OnCreate() => Show();

    protected override void OnFrame()
    {
        _watched += Host.Clock.RealDelta;
        Show();
    }

    private void Show()
    {
        _progress.FillAmount = _watched / Seconds;
        // Rounding up keeps 1 on the card while 0.2 seconds are left, so 0 coincides with IsOver.
        // The stored number starts at 0 and the first count is 5, so the call from OnCreate gets
        // past the check and writes the first texts.
        var secondsLeft = (int)MathF.Ceiling(MathF.Max(0, Seconds - _watched));
        if (secondsLeft == _secondsLeft)
            return;

        _secondsLeft = secondsLeft;
        _claim.Interactable = IsOver;
        _claimText.Value = IsOver ? Localization.Get("Ad_Claim") : string.Format(Localization.Get("Ad_RewardIn"), secondsLeft);
        _hint.Value = Localization.Get(IsOver ? "Ad_Watched" : "Ad_Watching");
    }
}
