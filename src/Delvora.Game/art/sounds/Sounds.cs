using static Delvora.Engine.Audio.AudioClip;

namespace Delvora.Game.Art;

/// <summary>What a footstep lands on.</summary>
public enum Footing { Lawn, Dirt, Wood, Concrete, Carpet, Metal, Water, Underground }

/// <summary>
/// Every sound of the game, with its length in seconds and its loudness in decibels. The clips are balanced against each
/// other here, so sources play them at full volume. All that is tuned is in C major, so nothing clashes with the radio.
/// </summary>
public static class Sounds
{
    private static readonly AudioClip[][] FootstepSets =
        [.. Enum.GetValues<Footing>().Select(footing => Variants($"Step{footing}", 4, 0.3f, -29, StepRecipes.On(footing)))];

    public static IReadOnlyList<AudioClip> Digs { get; } = Variants("Dig", 5, 0.7f, -20, ToolRecipes.Dig);

    /// <summary>As loud as can be, because they are played at a tenth of full volume.</summary>
    public static IReadOnlyList<AudioClip> DrillDigs { get; } = Variants("DrillDig", 4, 0.4f, -7, ToolRecipes.DrillDig);

    public static AudioClip DrillIdle { get; } = Seamless(nameof(DrillIdle), 2, -35, ToolRecipes.DrillIdle);
    public static AudioClip Throw { get; } = Once(nameof(Throw), 0.35f, -24, ToolRecipes.Throw);
    public static AudioClip Fuse { get; } = Seamless(nameof(Fuse), 2, -32, ToolRecipes.Fuse);
    public static AudioClip RopeRide { get; } = Seamless(nameof(RopeRide), 3, -26, ToolRecipes.RopeRide);

    /// <summary>Small, sticky and big, in that order.</summary>
    public static IReadOnlyList<AudioClip> Explosions { get; } =
    [
        Once("ExplosionSmall", 1.2f, -15, ToolRecipes.SmallExplosion),
        Once("ExplosionSticky", 1.5f, -14, ToolRecipes.StickyExplosion),
        Once("ExplosionBig", 2.2f, -12, ToolRecipes.BigExplosion),
    ];

    public static IReadOnlyList<AudioClip> FreeCollectable { get; } =
    [
        Once("Free1", 0.6f, -21, FindRecipes.Pop("C5", "G6 C7")),
        Once("Free2", 0.6f, -21, FindRecipes.Pop("D5", "A6 D7")),
        Once("Free3", 0.6f, -21, FindRecipes.Pop("E5", "C7 E7")),
    ];

    public static AudioClip CollectDefault { get; } = Once(nameof(CollectDefault), 0.45f, -22, FindRecipes.Common);
    public static AudioClip CollectRare { get; } = Once(nameof(CollectRare), 0.9f, -21, FindRecipes.Rare);
    public static AudioClip CollectEpic { get; } = Once(nameof(CollectEpic), 1.4f, -19, FindRecipes.Epic);
    public static AudioClip CollectLegendary { get; } = Once(nameof(CollectLegendary), 2.2f, -17, FindRecipes.Legendary);
    public static AudioClip CollectCoins { get; } = Once(nameof(CollectCoins), 0.8f, -23, FindRecipes.Coins);
    public static AudioClip CollectBattery { get; } = Once(nameof(CollectBattery), 0.6f, -22, FindRecipes.Battery);
    public static AudioClip CollectLamp { get; } = Once(nameof(CollectLamp), 0.45f, -25, FindRecipes.Lamp);

    public static AudioClip Click { get; } = Once(nameof(Click), 0.09f, -29, ScreenRecipes.Click);
    public static AudioClip ChangeActiveItem { get; } = Once(nameof(ChangeActiveItem), 0.25f, -28, ScreenRecipes.Swap);
    public static AudioClip Buy { get; } = Once(nameof(Buy), 1, -22, ScreenRecipes.Till);
    public static AudioClip ShopBuy { get; } = Once(nameof(ShopBuy), 0.8f, -17, ScreenRecipes.Parcel);
    public static AudioClip ShopUpgrade { get; } = Once(nameof(ShopUpgrade), 1.2f, -14, ScreenRecipes.Upgrade);
    public static AudioClip RestoreStamina { get; } = Once(nameof(RestoreStamina), 1.3f, -22, ScreenRecipes.Snack);
    public static AudioClip FinishTutorial { get; } = Once(nameof(FinishTutorial), 2.4f, -17, ScreenRecipes.Fanfare);
    public static AudioClip Achievement { get; } = Once(nameof(Achievement), 1.6f, -21, ScreenRecipes.Chime);

    public static AudioClip Ambience { get; } = Seamless(nameof(Ambience), AmbienceRecipe.Seconds, -32, AmbienceRecipe.Paint);
    public static AudioClip RadioTune { get; } = Seamless(nameof(RadioTune), RadioRecipe.Seconds, -20, RadioRecipe.Paint);

    /// <summary>The whole catalogue, with the clips that a new game needs soonest first.</summary>
    public static IReadOnlyList<AudioClip> All { get; } =
    [
        Click, Ambience, RadioTune, .. FootstepSets.SelectMany(set => set), .. Digs, .. FreeCollectable,
        CollectDefault, CollectRare, CollectEpic, CollectLegendary, CollectCoins, CollectBattery, CollectLamp,
        Buy, ShopBuy, ShopUpgrade, RestoreStamina, FinishTutorial, Achievement, ChangeActiveItem,
        RopeRide, DrillIdle, .. DrillDigs, Throw, Fuse, .. Explosions,
    ];

    public static IReadOnlyList<AudioClip> Footsteps(Footing footing) => FootstepSets[(int)footing];

    // The name seeds the recipe's random source, and that alone tells the variants apart.
    private static AudioClip[] Variants(string name, int count, float seconds, float loudness, SoundRecipe recipe) =>
        [.. Enumerable.Range(1, count).Select(number => Once($"{name}{number}", seconds, loudness, recipe))];
}
