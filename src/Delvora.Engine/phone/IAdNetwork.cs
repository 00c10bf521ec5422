/*
 * Defines the contract for showing ads: Initialize takes a set of types, and what becomes of an ad
 * comes back as notices to a listener.
 */
namespace Delvora.Engine.Phone;

/// <summary>
/// One bit each, so types combine: Interstitial | RewardedVideo is 1 + 4 = 5.
/// </summary>
[Flags]
public enum AdTypes
{
    Interstitial = 1,
    TopBanner = 2,
    RewardedVideo = 4,
}

public enum AdNotice
{
    Loaded,
    FailedToLoad,
    ShowFailed,
    Shown,

    /// <summary>A rewarded video was watched to its end.</summary>
    Finished,
    Closed,
    Clicked,
    Expired,
}

/// <summary>The source of ads.</summary>
public interface IAdNetwork
{
    bool SmartBanners { set; }

    bool Logging { set; }

    void SetListener(AdTypes type, Action<AdNotice> listener);

    void Initialize(string appKey, AdTypes types, Action onFinished);

    bool IsLoaded(AdTypes type);

    void Show(AdTypes type, string placement);

    void HideBanner();
}
