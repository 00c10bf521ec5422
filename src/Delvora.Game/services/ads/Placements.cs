namespace Delvora.Game.Services;

/// <summary>The member names of these three are the placement names that the ad network is given.</summary>
public enum InterstitialPlacementTypes
{
    AdPause,
    OnExitPause,
    OnExitSell,
    OnExitBuy,
    OnCollect,
    OnRefresh,
    OnRefreshDrill,
}

public enum BannerPlacementTypes
{
    Banner_Default,
}

public enum RewardedPlacementTypes
{
    SellAll,
    FreeMoney,
    InfiniteDrillStamina,
    ExtraShovelPower,
    ExtraBackpackSize,
    InfiniteStamina,
}
