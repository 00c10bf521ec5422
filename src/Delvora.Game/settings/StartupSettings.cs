using System.ComponentModel.DataAnnotations;

namespace Delvora.Game.Designer;

/// <summary>Lets a build force its language, and paces the loading bar in seconds and shares of its length.</summary>
public sealed class StartupSettings
{
    public bool OverrideLanguage { get; init; }
    public Languages Language { get; init; } = Languages.English;

    [Range(0d, 10)]
    public float InitFillTime { get; init; }

    [Range(0d, 1)]
    public float InitFillAmount { get; init; }

    [Range(0d, 10)]
    public float GameFillTime { get; init; }

    [Range(0d, 1)]
    public float GameFillAmount { get; init; }
}
