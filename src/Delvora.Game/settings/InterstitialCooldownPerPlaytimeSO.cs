using System.ComponentModel.DataAnnotations;

namespace Delvora.Game.Designer;

/// <summary>The least gap between two interstitials, by how long the game has been played. All in seconds.</summary>
public sealed class InterstitialCooldownPerPlaytimeSO : IValidatableObject
{
    [Range(0, int.MaxValue)]
    public int DefaultCooldown { get; init; }

    [Range(0, int.MaxValue)]
    public int[] Playtime { get; init; } = [];

    /// <summary>Each holds once the play time has passed the entry of <see cref="Playtime"/> at the same index.</summary>
    [Range(0, int.MaxValue)]
    public int[] Cooldown { get; init; } = [];

    public int GetCooldown(int playtime) =>
        Array.FindLastIndex(Playtime, mark => mark < playtime) is >= 0 and var index ? Cooldown[index] : DefaultCooldown;

    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext)
    {
        if (Cooldown.Length != Playtime.Length)
            yield return new($"must have one entry for each of {nameof(Playtime)}", [nameof(Cooldown)]);
        if (!Playtime.SequenceEqual(Playtime.Order()))
            yield return new("must be in ascending order", [nameof(Playtime)]);
    }
}
