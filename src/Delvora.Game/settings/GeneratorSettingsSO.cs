using System.ComponentModel.DataAnnotations;

namespace Delvora.Game.Designer;

/// <summary>How often digging places a find, where, and how the chances of the rare ones rise.</summary>
public sealed class GeneratorSettingsSO : IValidatableObject
{
    /// <summary>The chance of a find rises from nothing at this many digs without one to certainty at the maximum.</summary>
    [Range(0, 10_000)]
    public int MinimumDigToSpawn { get; init; } = 5;

    public int MaximumDigToSpawn { get; init; } = 50;

    /// <summary>A find lies beyond the dig by this times one more than the brush's size.</summary>
    [Range(0.1, 3)]
    public float DefaultOffsetOfSpawn { get; init; } = 1;

    /// <summary>Compared with the square of the distance.</summary>
    [Range(0, 100.0)]
    public float MinDistanceBetweenCollectables { get; init; } = 2;

    public int MinOffsetBetweenSignsWithText { get; init; } = 3;

    /// <summary>The greatest height at which digging places a find.</summary>
    [Range(-10, 0.0)]
    public float MinimumOffsetFromGround { get; init; } = -0.6f;

    [Range(0, 100.0)]
    public float LastCollectablesMemorySize { get; init; } = 3;

    // For each tier: the misses before its chance starts to rise, and the rise per miss.
    public int MinimumAmountToRare { get; init; } = 5;
    public float RareChanceIncreaseValue { get; init; } = 0.05f;
    public int MinimumAmountToEpic { get; init; } = 10;
    public float EpicChanceIncreaseValue { get; init; } = 0.03f;
    public int MinimumAmountToLegendary { get; init; } = 15;
    public float LegendaryChanceIncreaseValue { get; init; } = 0.01f;

    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext)
    {
        if (MaximumDigToSpawn <= MinimumDigToSpawn)
            yield return new($"must be above {nameof(MinimumDigToSpawn)}", [nameof(MaximumDigToSpawn)]);
    }
}
