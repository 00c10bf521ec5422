namespace Delvora.Game.Services;

/// <summary>Counts down what is left of the fast-shovel boost.</summary>
public sealed class ExtraShovelTimerPanel(CanvasGroup canvasGroup, Text rewardedTimerText) : Component
{
    private readonly CanvasGroup _canvasGroup = canvasGroup;
    private readonly Text _rewardedTimerText = rewardedTimerText;

    protected override void OnEnable()
    {
        Listen(AdsSystem.OnChangeExtraShovelStatus, Show);
        Listen(AdsSystem.OnChangeExtraShovelTimer, ShowTimeLeft);
    }

    private void Show(bool isRunning)
    {
        _canvasGroup.Alpha = isRunning ? 1 : 0;

        // The first tick is up to a second away.
        ShowTimeLeft(SaveSystem.Ads.ExtraShovelTimer);
    }

    private void ShowTimeLeft(int seconds) => _rewardedTimerText.Value = GlobalFunctions.GetFormattedTimeString(seconds);
}
