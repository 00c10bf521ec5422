using System.ComponentModel.DataAnnotations;

namespace Delvora.Game.Designer;

/// <summary>Where the pause menu's feedback entry and its two pages lead.</summary>
public sealed class LinkSettings
{
    [EmailAddress]
    public required string FeedbackMailAddress { get; init; }

    [Url]
    public required string PrivacyPolicyUrl { get; init; }

    [Url]
    public required string TermsOfUseUrl { get; init; }
}
