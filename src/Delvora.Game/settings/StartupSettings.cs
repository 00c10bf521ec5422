namespace Delvora.Game.Designer;

/// <summary>Lets a build force its language.</summary>
public sealed class StartupSettings
{
    public bool OverrideLanguage { get; init; }
    public Languages Language { get; init; } = Languages.English;
}
