/*
 * Holds the app key and the achievement identifiers, and rejects a set in which an achievement has
 * no identifier or shares one.
 */
using System.ComponentModel.DataAnnotations;

namespace Delvora.Game.Designer;

/// <summary>What the ad network and the platform's game services know this build by.</summary>
public sealed class PlatformSettings : IValidatableObject
{
    /// <summary>Never to be logged.</summary>
    [Required]
    [RegularExpression("[0-9a-f]{48}", ErrorMessage = "must be 48 lowercase hexadecimal characters")]
    public required string AppKey { get; init; }

    public required Dictionary<AchievementNames, string> AchievementIds { get; init; }

    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext)
    {
        // Goes through the enum, not the dictionary, so an achievement without an entry yields
        // null and is caught below as blank. Two achievements with the same identifier make the
        // distinct count smaller.
        var identifiers = Enum.GetValues<AchievementNames>().Select(AchievementIds.GetValueOrDefault).ToList();
        if (identifiers.Any(string.IsNullOrWhiteSpace) || identifiers.Distinct().Count() < identifiers.Count)
            yield return new("must give every achievement an identifier of its own", [nameof(AchievementIds)]);
    }
}
