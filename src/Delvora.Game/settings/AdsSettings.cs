using System.ComponentModel.DataAnnotations;

namespace Delvora.Game.Designer;

/// <summary>The pacing of ads and the worth of their rewards. Times are in seconds.</summary>
public sealed class AdsSettings
{
    private const int Day = 86_400;

    [Range(0, Day)]
    public int InterstitialStartCooldown { get; init; }

    /// <summary>From a finished rewarded video to the next interstitial.</summary>
    [Range(0, Day)]
    public int RewardedCooldown { get; init; }

    [Range(1, 10.0)]
    public float RewardedSellCoefficient { get; init; } = 1.25f;

    [Range(0, 1_000_000)]
    public int RewardedSellMaxProfit { get; init; } = 500;

    [Range(0, 1_000_000)]
    public int RewardedSoftCurrency { get; init; } = 400;

    [Range(1, Day)]
    public int AdPauseCooldown { get; init; } = 360;

    [Range(1, Day)]
    public int InfiniteDrillStaminaDuration { get; init; } = 60;

    [Range(1, Day)]
    public int InfiniteStaminaDuration { get; init; } = 120;

    [Range(1, 10.0)]
    public float ExtraBackpackSize { get; init; } = 2;

    [Range(1, Day)]
    public int ExtraShovelDuration { get; init; } = 120;

    [Range(1, 10.0)]
    public float ExtraShovelSpeed { get; init; } = 2;

    /// <summary>The fast-shovel offer needs this many digs, at most <see cref="MinDelayBwDigs"/> apart on average.</summary>
    [Range(1, 1000)]
    public int MinDigCountToShow { get; init; } = 10;

    [Range(0, 60.0)]
    public float MinDelayBwDigs { get; init; } = 2;
}
