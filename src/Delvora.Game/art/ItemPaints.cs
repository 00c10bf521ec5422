/*
 * A shared palette for the models of finds and tools, which import it with "using static". Small
 * factory methods turn a hex colour into a paint with a set gloss and glow, and the named paints
 * are made by them once. Darker and Lighter derive shades from any paint. Changing a factory's
 * numbers changes all the paints made through it.
 */
namespace Delvora.Game.Art;

/// <summary>What finds and gear are made of. Their models are measured in centimetres and scaled when finished.</summary>
internal static class ItemPaints
{
    /// <summary>
    /// InMetres scales a finished model by this, so a part drawn 150 long ends up 1.5 long.
    /// </summary>
    public const float Centimetre = 0.01f;

    /// <summary>
    /// Metal sets no glow, so gold adds a little of its own.
    /// </summary>
    public static readonly Paint Gold = Metal(0xFFC62E) with { Glow = 0.15f };
    public static readonly Paint DeepGold = Metal(0xE08E12) with { Glow = 0.1f };
    public static readonly Paint Brass = Metal(0xE3AC45);
    public static readonly Paint Steel = Metal(0xC6D2DE);
    /// <summary>
    /// Made with Plastic, so its gloss is 0.35 and it looks duller than Steel at 0.8.
    /// </summary>
    public static readonly Paint Iron = Plastic(0x6B7788);
    public static readonly Paint Rust = Matt(0xC2622D);
    public static readonly Paint Rubber = Matt(0x343844);
    public static readonly Paint Ink = Matt(0x1F1B26);
    public static readonly Paint Ivory = Plastic(0xF7ECD0);
    public static readonly Paint White = Plastic(0xFAFAF5);
    public static readonly Paint Red = Plastic(0xE8402F);
    public static readonly Paint Orange = Plastic(0xFF8A1F);
    public static readonly Paint Yellow = Plastic(0xFFD32B);
    public static readonly Paint Green = Plastic(0x4FBF45);
    public static readonly Paint Teal = Plastic(0x20B8B0);
    public static readonly Paint Blue = Plastic(0x2F84E8);
    public static readonly Paint Purple = Plastic(0x8A4FE0);
    public static readonly Paint Pink = Plastic(0xFF6FA5);
    public static readonly Paint Leather = Matt(0x8F5128);
    public static readonly Paint Cord = Matt(0xEBD39A);
    /// <summary>
    /// Built directly, since the factories take no grain.
    /// </summary>
    public static readonly Paint PaleWood = new(Color.Hex(0xE0AC68), Grain: Grain.Wood);
    public static readonly Paint DarkWood = new(Color.Hex(0x9A5A2C), Grain: Grain.Wood);
    public static readonly Paint Ruby = Jewel(0xF01F45);
    public static readonly Paint Emerald = Jewel(0x1FD67A);
    public static readonly Paint Sapphire = Jewel(0x2E7BFF);
    public static readonly Paint Amethyst = Jewel(0xAE5CFF);
    public static readonly Paint Ice = Jewel(0x7FE3FF);

    /// <summary>The turn that lays an upright shape's axis along +z.</summary>
    public static Triple Frontward => (90, 0, 0);

    /// <summary>The turn that lays an upright shape's axis along +x.</summary>
    public static Triple Sideways => (0, 0, -90);

    public static Paint Matt(uint rgb) => new(Color.Hex(rgb), Gloss: 0.05f);

    public static Paint Plastic(uint rgb) => new(Color.Hex(rgb), Gloss: 0.35f);

    public static Paint Metal(uint rgb) => new(Color.Hex(rgb), Gloss: 0.8f);

    /// <summary>
    /// The only factory to set both gloss and glow.
    /// </summary>
    public static Paint Jewel(uint rgb) => new(Color.Hex(rgb), Gloss: 0.7f, Glow: 0.4f);

    /// <summary>
    /// Full glow, as used for the highlight in an eye.
    /// </summary>
    public static Paint Lit(uint rgb) => new(Color.Hex(rgb), Glow: 1);

    /// <summary>
    /// Returns a copy, so the shared paint keeps its colour; gloss, glow and grain carry over.
    /// </summary>
    public static Paint Darker(this Paint paint, float share) => paint with { Color = paint.Color.Darker(share) };

    public static Paint Lighter(this Paint paint, float share) => paint with { Color = paint.Color.Lighter(share) };
}
