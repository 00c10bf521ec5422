namespace Delvora.Game.Services;

/// <summary>
/// The game's one door to the ad network. This file starts it and keeps the banner; interstitials, rewarded videos and boosts
/// each have their own.
/// </summary>
public sealed partial class AdsSystem(
    AdsSettings settings, InterstitialCooldownPerPlaytimeSO interstitialSO, string appKey, Func<Canvas> adsNotReadyUI)
    : SingletonBehaviourDontDestroy<AdsSystem>
{
    private const float StartDelay = 1;
    private const float FrequencyDelay = 1;

    /// <summary>From deciding on an ad to showing it, in which the controls let go.</summary>
    public const float ShowDelay = 0.2f;

    public static readonly Signal<BannerPlacementTypes> OnShowBanner = new();

    private readonly AdsSettings _settings = settings;
    private readonly InterstitialCooldownPerPlaytimeSO _interstitialSO = interstitialSO;
    private readonly Func<Canvas> _adsNotReadyUI = adsNotReadyUI;
    private int _bannersBeforeGame;

    private static IAdNetwork Network => Host.Phone.Ads;
    private static float Now => Host.Clock.Now;
    private static bool IsTutorialOver => Tutorial.Exists && !Tutorial.IsActive;

    public static bool IsReadyToShowBanner() => SaveSystem.Ads.IsAdsEnabled;

    public static void ShowBanner(BannerPlacementTypes type)
    {
        if (!IsReadyToShowBanner())
            return;

        Network.Show(AdTypes.TopBanner, type.ToString());
        OnShowBanner.Raise(type);
        AnalyticsData.Count(ref SaveSystem.Data.Analytics.BannerCount);
        if (!GameController.Exists)
            Instance._bannersBeforeGame++;
    }

    public static void HideBanner() => Network.HideBanner();

    // Nothing calls it: every platform this game runs on may show ads.
    public static bool IOSCheck() => true;

    protected override void AfterInit()
    {
        CallLater(UpdateAFKInterstitial, FirstAdPauseCheck);
        CallLater(InitializeSDK, StartDelay);
        base.AfterInit();
    }

    protected override void OnEnable()
    {
        Listen(SaveSystem.OnFinishLoading, OnFinishLoading);
        Listen(RewardedButtonsGroup.OnActivateInfiniteStamina, ActivateInfiniteStamina);
        Listen(RewardedButtonsGroup.OnActivateInfiniteDrillStamina, ActivateInfiniteDrillStamina);
        Listen(RewardedButtonsGroup.OnActivateExtraShovel, ActivateExtraShovel);
        Listen(RewardedButtonsGroup.OnActivateExtraBackpack, ActivateExtraBackpack);
        Listen(SellProductObject.OnSell, OnSellSomething);
        Listen(SellProductsWindow.OnSellAll, OnSellSomething);
        Listen(Tutorial.OnFinishTutorial, OnFinishTutorial);
        Listen(MiniGame.OnStartMiniGame, OnEnterMiniGame);
        Listen(MiniGame.OnExitMiniGame, OnExitMiniGame);
    }

    // The network's notices may come at any moment, so they only set flags for this step to act on.
    protected override void OnFrame()
    {
        CheckIsRewardedFinished();
        CheckIsInterstitialFinished();
    }

    private void OnFinishLoading(SaveData data)
    {
        // The record has been read afresh, without the banners that the first scene counted.
        AnalyticsData.Count(ref data.Analytics.BannerCount, _bannersBeforeGame);
        _bannersBeforeGame = 0;
        Tween.Delay(this, ResumeDelay, ResumeBoosts);
    }

    private void InitializeSDK()
    {
        Network.SmartBanners = false;
        Network.Logging = false;
        Network.SetListener(AdTypes.RewardedVideo, notice => _isRewardedFinished |= notice == AdNotice.Finished);
        Network.SetListener(AdTypes.Interstitial, OnInterstitialNotice);
        Network.SetListener(AdTypes.TopBanner, static _ => { });
        Network.Initialize(
            appKey,
            AdTypes.Interstitial | AdTypes.TopBanner | AdTypes.RewardedVideo,
            onFinished: static () => ShowBanner(BannerPlacementTypes.Banner_Default));

        _interstitialStartCooldown = _settings.InterstitialStartCooldown;
        _interstitialCooldownAfterRV = _settings.RewardedCooldown;
        _lastTimeShowingInter = _interstitialStartCooldown - _interstitialFrequency;
        CallLater(UpdateFrequencyConfig, FrequencyDelay);
    }

    private void ShowSoon(AdTypes type, string placement) =>
        Run(this.DoAfterSeconds(() => Network.Show(type, placement), ShowDelay, nameof(AdsSystem)));
}
