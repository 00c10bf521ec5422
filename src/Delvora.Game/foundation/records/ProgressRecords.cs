namespace Delvora.Game.Foundation;

/// <summary>The ads-off switch and the running boosts; timers are seconds left.</summary>
public sealed class AdsData
{
    public bool IsAdsEnabled = true;
    public int InfiniteStaminaTimer;
    public int InfiniteDrillStaminaTimer;
    public int ExtraShovelTimer;
    public bool X2BackpackEnabled;
}

/// <summary>How far the opening tutorial has come.</summary>
public struct TutorialData
{
    public TutorialStates CurrentState;
    public bool IsCompleted;
}

/// <summary>Counters kept for statistics, achievements and the feedback mail.</summary>
public sealed class AnalyticsData
{
    public int SessionCount;

    /// <summary>Seconds.</summary>
    public int Playtime;
    public int RewardedCount;
    public int InterstitialCount;
    public int BannerCount;
    public int DigCount;
    public int MoneyEarned;
    public int MoneySpend;

    /// <summary>World units.</summary>
    public float MaxPlayerDepth;
    public int CollectedCount;
    public int ThrowBombs;
    public int ThrowLamps;

    /// <summary>Adds to a counter, which stops at the greatest number that it can hold rather than turn negative.</summary>
    public static int Count(ref int counter, int amount = 1) => counter = int.CreateSaturating((long)counter + amount);
}
