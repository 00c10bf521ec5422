namespace Delvora.Game.Services;

/// <summary>Rewarded videos: asking for one, paying for it, and saying so when there is none.</summary>
public sealed partial class AdsSystem
{
    /// <summary>Seconds that the apology for a video that has gone stays up.</summary>
    public const float NotReadyTime = 2;

    public static readonly Signal<RewardedPlacementTypes> OnShowRewarded = new();

    private SceneObject? _currentNotReadyUI;
    private Action? _actionOnEarned;
    private float _lastTimeShowingRewarded = float.MinValue;
    private bool _isRewardedFinished;

    public static int RewardedCurrency => Instance._settings.RewardedSoftCurrency;

    /// <summary>The player asks for these, so switching ads off leaves them be.</summary>
    public static bool IsReadyToShowRewarded() => IsTutorialOver && Network.IsLoaded(AdTypes.RewardedVideo);

    public static void TryToShowRewarded(RewardedPlacementTypes type, Action? actionOnEarned)
    {
        if (!IsReadyToShowRewarded())
        {
            Instance.ShowNotReadyUI();
            return;
        }

        Instance._actionOnEarned = actionOnEarned;
        OnShowRewarded.Raise(type);
        Instance.ShowSoon(AdTypes.RewardedVideo, type.ToString());
    }

    private void CheckIsRewardedFinished()
    {
        if (!_isRewardedFinished)
            return;

        _isRewardedFinished = false;
        OnRewardedWatched();
    }

    private void OnRewardedWatched()
    {
        _lastTimeShowingInter = _lastTimeShowingRewarded = Now;
        if (_actionOnEarned is not { } reward)
            return;

        // Forgotten first, so that a repeated notice cannot pay twice.
        _actionOnEarned = null;
        reward();
        AnalyticsData.Count(ref SaveSystem.Data.Analytics.RewardedCount);
    }

    private void ShowNotReadyUI()
    {
        if (_currentNotReadyUI is not null)
            return;

        _currentNotReadyUI = Host.Scene.Spawn(_adsNotReadyUI).Owner;
        _currentNotReadyUI.GetInChildren<Text>().First().Value = Localization.Get("Menu_AdNotReady");
        CallLater(DestroyNotReadyUI, NotReadyTime);
    }

    private void DestroyNotReadyUI()
    {
        _currentNotReadyUI?.Destroy();
        _currentNotReadyUI = null;
    }
}
