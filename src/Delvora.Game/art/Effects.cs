/*
 * Builds the particle recipes for digging, finds, fuses and blasts once, as static data. Four base
 * recipes hold what clods, dust, sparks and stars have in common, and the public arrays copy them
 * using "with" and add amounts, sizes and speeds. Static initialisers run from top to bottom, so
 * the colours and base recipes must stay above the arrays that read them. ArtPreparation runs this
 * initialiser as one of its loading steps. Callers share the same arrays, so a changed element
 * changes for all of them.
 */
namespace Delvora.Game.Art;

/// <summary>The game's particle effects, each ready for a <see cref="ParticleEmitter"/>.</summary>
public static class Effects
{
    /// <summary>
    /// Stars end in this colour, and the flashes of TreasurePop and Fuse start from it.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xFFD45E);
    /// <summary>
    /// Sparks cool to this unless a blast puts its own rim colour in its place.
    /// </summary>
    private static readonly Color Ember = Color.Hex(0xFF7A1E);

    /// <summary>
    /// Sets no amount, size or speed: each copy supplies a Burst for a single puff or a Rate for a
    /// stream, along with its own sizes.
    /// </summary>
    private static readonly ParticleRecipe Clods = new(ParticleShape.Clod, new(1.1f, 1.1f, 1.1f))
    {
        Tinted = true,
        Life = (0.55f, 0.95f),
        Gravity = 11,
        Drag = 0.6f,
    };

    /// <summary>
    /// The colour channels go above 1 and the last one, the opacity, is only 0.19, so dust is paler
    /// and far thinner than the clods it flies with. Its gravity has the opposite sign to theirs.
    /// </summary>
    private static readonly ParticleRecipe Dust = new(ParticleShape.Puff, new(1.45f, 1.6f, 1.9f, 0.19f))
    {
        Tinted = true,
        Life = (0.5f, 0.9f),
        Growth = 2.3f,
        Gravity = -0.3f,
        Drag = 3.5f,
    };

    /// <summary>
    /// Untinted, unlike clods and dust, so sparks keep their own colours whatever the earth is.
    /// </summary>
    private static readonly ParticleRecipe Sparks = new(ParticleShape.Spark, Color.Hex(0xFFF3B0))
    {
        EndColor = Ember,
        Life = (0.2f, 0.45f),
        Gravity = 5,
        Drag = 2,
    };

    /// <summary>
    /// Sets no gravity, so the copies that need it, in TreasurePop and Collect, add their own.
    /// </summary>
    private static readonly ParticleRecipe Stars = new(ParticleShape.Glint, Color.Hex(0xFFFBE0))
    {
        EndColor = Gold,
        Life = (0.45f, 0.85f),
        Drag = 4,
    };

    /// <summary>One strike's clods and dust, thrown forward in the colour of the earth.</summary>
    public static ParticleRecipe[] DigClods { get; } =
    [
        Clods with { Burst = 9, Size = (0.09f, 0.19f), Speed = (1.2f, 3), Spread = 65, Radius = 0.3f, Lift = 1.6f },
        Clods with { Burst = 18, Size = (0.03f, 0.07f), Speed = (1.5f, 4), Spread = 80, Radius = 0.35f, Lift = 1.6f },
        Dust with { Burst = 6, Size = (0.28f, 0.45f), Speed = (0.6f, 1.8f), Spread = 85, Radius = 0.3f },
    ];

    /// <summary>A stream of grit, thrown forward in the colour of the earth.</summary>
    public static ParticleRecipe[] DrillSpray { get; } =
    [
        Clods with { Rate = 55, Size = (0.03f, 0.11f), Speed = (1.8f, 4), Spread = 80, Radius = 0.2f, Lift = 1 },
        Dust with { Rate = 7, Size = (0.22f, 0.38f), Speed = (0.6f, 1.6f), Spread = 85, Radius = 0.2f },
        Sparks with { Rate = 22, Size = (0.015f, 0.03f), Speed = (3, 6), Spread = 85 },
    ];

    /// <summary>A find breaks free of the earth.</summary>
    public static ParticleRecipe[] TreasurePop { get; } =
    [
        new(ParticleShape.Flash, Gold.WithAlpha(0.8f)) { Burst = 1, Life = (0.35f, 0.35f), Size = (0.6f, 0.6f), Growth = 3 },
        Stars with { Burst = 12, Size = (0.16f, 0.34f), Speed = (1.5f, 3.2f), Lift = 0.8f, Gravity = 1.5f },
        Sparks with { Burst = 14, Size = (0.02f, 0.035f), Speed = (2.5f, 4.5f), Lift = 1 },
    ];

    /// <summary>A stream of twinkles on something precious.</summary>
    public static ParticleRecipe[] Glint { get; } =
    [
        Stars with { Rate = 2.5f, Size = (0.18f, 0.34f), Radius = 0.32f, Follows = true },
    ];

    /// <summary>A find is picked up.</summary>
    public static ParticleRecipe[] Collect { get; } =
    [
        new(ParticleShape.Flash, Color.White.WithAlpha(0.6f))
        {
            // Equal ends make a range a fixed value, so the single flash has the same life and
            // size each time.
            Burst = 1, Life = (0.25f, 0.25f), Size = (0.5f, 0.5f), Growth = 2,
        },
        Stars with { Burst = 10, Size = (0.12f, 0.26f), Speed = (0.8f, 1.8f), Radius = 0.15f, Gravity = -3 },
    ];

    /// <summary>A stream for the tip of a burning fuse.</summary>
    public static ParticleRecipe[] Fuse { get; } =
    [
        new(ParticleShape.Flash, Gold) { Rate = 22, Life = (0.1f, 0.14f), Size = (0.05f, 0.085f), Follows = true },
        Sparks with
        {
            Rate = 55, Life = (0.15f, 0.3f), Size = (0.006f, 0.012f), Speed = (0.5f, 1.3f), Gravity = 2, Follows = true,
        },
        new(ParticleShape.Puff, Color.Hex(0xD8D4CE, 0.35f)) { Rate = 10, Size = (0.03f, 0.05f), Growth = 3, Gravity = -0.6f },
    ];

    /// <summary>
    /// At scale 1 the numbers inside Explosion apply as they are written.
    /// </summary>
    public static ParticleRecipe[] SmallExplosion { get; } = Explosion(1, Color.Hex(0xFFC63A), Color.Hex(0xE8480F));

    /// <summary>The sticky bomb's green blast.</summary>
    public static ParticleRecipe[] StickyExplosion { get; } = Explosion(1.4f, Color.Hex(0xECFF5A), Color.Hex(0x1FC86E));

    /// <summary>
    /// At 1.7 the flash is 5.1 across instead of 3, and 44 clods fly instead of 26.
    /// </summary>
    public static ParticleRecipe[] BigExplosion { get; } = Explosion(1.7f, Color.Hex(0xFF9E26), Color.Hex(0xB81E10));

    /// <summary>
    /// Scale does not stretch everything. Smoke, flame and flash grow in size; smoke, flame and
    /// sparks fly faster; clods only gain in number and starting radius. Lifetimes stay the same,
    /// so a bigger blast does not last longer. The clod count is cut to a whole number: 26 * 1.4 =
    /// 36.4 gives 36.
    /// </summary>
    private static ParticleRecipe[] Explosion(float scale, Color core, Color rim)
    {
        // Core and rim colour the flame, with core also on the flash and rim on the sparks. Clods
        // stay Tinted and take neither.
        return
        [
            new(ParticleShape.Puff, Color.Hex(0x4A423E, 0.95f))
            {
                // Smoke is the same grey in every blast and outlives the flame, 1.2 to 2 against
                // at most 0.65.
                Burst = 10, EndColor = Color.Hex(0xB8AEA4, 0.7f), Life = (1.2f, 2), Size = Scaled(0.5f, 0.8f), Growth = 2.6f,
                Speed = Scaled(2.5f, 5.5f), Drag = 3.6f, Gravity = -2.4f, Radius = 0.3f * scale,
            },
            new(ParticleShape.Flame, core)
            {
                Burst = 22, EndColor = rim, Life = (0.3f, 0.65f), Size = Scaled(0.25f, 0.62f), Growth = 2.2f,
                Speed = Scaled(2, 8.5f), Drag = 5.5f, Gravity = -4, Lift = scale, Radius = 0.25f * scale,
            },
            new(ParticleShape.Flash, core) { Burst = 1, Life = (0.14f, 0.14f), Size = Scaled(3, 3), Growth = 2 },
            Sparks with
            {
                Burst = 36, EndColor = rim, Life = (0.4f, 0.9f), Size = (0.04f, 0.08f), Speed = Scaled(5, 11), Lift = 2,
            },
            Clods with
            {
                Burst = (int)(26 * scale), Life = (0.9f, 1.5f),
                Size = (0.08f, 0.3f), Speed = (3, 8), Lift = 4, Radius = 0.4f * scale,
            },
        ];

        (float, float) Scaled(float min, float max) => (min * scale, max * scale);
    }
}
