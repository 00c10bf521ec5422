namespace Delvora.Game.Services;

/// <summary>The achievements. Each has an identifier in <see cref="PlatformSettings"/>.</summary>
public enum AchievementNames
{
    TheBeginningOfTheHole,
    Legendary,
    SmallPuddle,
    BumpInTheRoad,
    Ravine,
    Pit,
    Well,
    Bunker,
    BigDaddy,
    BeginnerDetonator,
    ExperiencedDetonator,
    LightBulb,
    DiscoHole,
    BeginnerCollector,
    YoungCollector,
    AdultCollector,
    ExperiencedCollector,
    RespectableCollector,
}
