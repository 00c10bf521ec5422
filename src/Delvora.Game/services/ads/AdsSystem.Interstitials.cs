/*
 * Decides when an interstitial may be shown and follows it until it closes or fails.
 * TryToShowInterstitial marks it as showing and requests it; notices from the network only set
 * flags, which CheckIsInterstitialFinished later acts on. A separate repeating check asks for the
 * ad pause, which comes back through TryToShowInterstitial. All of them rely on
 * _lastTimeShowingInter, which is also moved when no ad was seen.
 */
namespace Delvora.Game.Services;

/// <summary>The pacing of interstitials, and the call for the ad pause when there has long been none.</summary>
public sealed partial class AdsSystem
{
    private const float FirstAdPauseCheck = 20;
    private const float AdPauseCheckInterval = 5;

    /// <summary>One has been decided on, and is about to cover the screen.</summary>
    public static readonly Signal<InterstitialPlacementTypes> OnShowInterstitial = new();

    public static readonly Signal OnInterstitialClosed = new();
    public static readonly Signal OnNeedToShowAdPause = new();

    private float _lastTimeShowingInter;
    private float _interstitialFrequency;
    private float _interstitialCooldownAfterRV;
    private int _interstitialStartCooldown;
    private bool _isInterstitialShowed;
    private bool _isInterFinished;
    private bool _isInterFailed;
    private bool _isMiniGameActive;

    /// <summary>
    /// The gaps must be exceeded, not just reached: with a frequency of 120 and the last one at
    /// 300, 420 is still too early. A rewarded video holds interstitials off by its own cooldown.
    /// </summary>
    private bool IsInterstitialDue =>
        Now >= _interstitialStartCooldown
        && Now - _lastTimeShowingInter > _interstitialFrequency
        && Now - _lastTimeShowingRewarded > _interstitialCooldownAfterRV
        && !_isInterstitialShowed;

    public static bool IsReadyToShowInterstitial() =>
        SaveSystem.Ads.IsAdsEnabled && Instance.IsInterstitialDue && IsTutorialOver && Network.IsLoaded(AdTypes.Interstitial);

    public static void TryToShowInterstitial(InterstitialPlacementTypes type)
    {
        if (!IsReadyToShowInterstitial())
            return;

        // Set before the request, so that a second call is refused while the ad is still on its
        // way.
        Instance._isInterstitialShowed = true;
        // Closing sets the time again, but a failed ad has only this one, so the next try still
        // waits the full frequency.
        ClearAdsTimer();
        OnShowInterstitial.Raise(type);
        Instance.ShowSoon(AdTypes.Interstitial, type.ToString());
    }

    /// <summary>Makes this moment count as an interstitial.</summary>
    public static void ClearAdsTimer() => Instance._lastTimeShowingInter = Now;

    public void UpdateFrequencyConfig() =>
        _interstitialFrequency = _interstitialSO.GetCooldown(SaveSystem.Data.Analytics.Playtime);

    private void OnInterstitialNotice(AdNotice notice)
    {
        // The flags are only ever added to here, so a later notice cannot wipe out one that has
        // not been handled yet.
        _isInterFinished |= notice == AdNotice.Closed;
        _isInterFailed |= notice == AdNotice.ShowFailed;
    }

    private void CheckIsInterstitialFinished()
    {
        // One that failed never closes, and its mark would hold off every other.
        if (_isInterFailed)
            _isInterFailed = _isInterstitialShowed = false;
        if (!_isInterFinished)
            return;

        _isInterFinished = false;
        OnInterstitialFinished();
    }

    private void OnInterstitialFinished()
    {
        _isInterstitialShowed = false;
        ClearAdsTimer();
        // The cooldown depends on playtime, which has grown since it was last read.
        UpdateFrequencyConfig();
        AnalyticsData.Count(ref SaveSystem.Data.Analytics.InterstitialCount);
        OnInterstitialClosed.Raise();
    }

    /// <summary>
    /// Half the wait counts as served: with a frequency of 120, this gap is over just past 60
    /// seconds after the tutorial.
    /// </summary>
    private void OnFinishTutorial() => _lastTimeShowingInter = Now - _interstitialFrequency / 2;

    private void OnEnterMiniGame(MiniGames type) => _isMiniGameActive = true;

    private void OnExitMiniGame(MiniGames type) => _isMiniGameActive = false;

    private void UpdateAFKInterstitial()
    {
        // It books its own next run first, so one call starts an endless loop and a second call
        // would start another.
        CallLater(UpdateAFKInterstitial, AdPauseCheckInterval);
        // OnFinishTutorial can set the last time below zero: finishing at 10 with a frequency of
        // 120 gives -50. With a cooldown of 300 the first test would pass after 250, and the
        // second holds out until 300.
        var isOverdue = Now - _lastTimeShowingInter > _settings.AdPauseCooldown && Now > _settings.AdPauseCooldown;
        if (isOverdue && IsReadyToShowInterstitial() && !_isMiniGameActive)
            OnNeedToShowAdPause.Raise();
    }
}
