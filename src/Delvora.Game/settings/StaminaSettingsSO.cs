using System.ComponentModel.DataAnnotations;

namespace Delvora.Game.Designer;

/// <summary>What digging costs, and what refills cost and give. Stamina is a share from 0 to 1.</summary>
public sealed class StaminaSettingsSO
{
    /// <summary>The shovel digs that a full stamina lasts.</summary>
    [Range(1, 100_000)]
    public int EnoughToDigs { get; init; } = 100;

    /// <summary>The drill digs that a full shovel stamina lasts.</summary>
    [Range(1, 100_000)]
    public int EnoughToDrills { get; init; } = 50;

    [Range(0, 100_000)]
    public int RestorePrice { get; init; } = 10;

    [Range(0, 100_000)]
    public int RechargePrice { get; init; } = 50;

    [Range(0.01, 1)]
    public float RechargeValue { get; init; } = 0.25f;

    [Range(0, 1.0)]
    public float BatteryRechargeValue { get; init; } = 0.05f;
}
