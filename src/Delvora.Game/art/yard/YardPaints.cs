namespace Delvora.Game.Art;

/// <summary>The paints that the yard and its stations share, so that they look like one place.</summary>
public static class YardPaints
{
    public static readonly Paint Grass = new(EarthArt.Lawn, Grain: Grain.Grass);
    public static readonly Paint Soil = new(Color.Hex(0x7A5134), Grain: Grain.Stone);
    public static readonly Paint Stone = new(Color.Hex(0xB4B0AA), Grain: Grain.Stone);
    public static readonly Paint Leaf = Foliage(0x4FA83C);

    public static readonly Paint Pine = Wood(0xE2B274);
    public static readonly Paint Oak = Wood(0xB87C48);
    public static readonly Paint Walnut = Wood(0x7D4F30);

    public static readonly Paint Steel = new(Color.Hex(0xBCC6D0), Gloss: 0.6f);
    public static readonly Paint Iron = new(Color.Hex(0x434A57), Gloss: 0.3f);
    public static readonly Paint Brass = new(Color.Hex(0xF5BE3A), Gloss: 0.7f, Glow: 0.1f);
    public static readonly Paint Glass = new(Color.Hex(0x8FD0F0), Gloss: 0.8f, Glow: 0.25f);
    public static readonly Paint Cord = Color.Hex(0xE6CC96);

    public static readonly Paint White = Color.Hex(0xFFF8EA);
    public static readonly Paint Black = Color.Hex(0x2B2A33);
    public static readonly Paint Red = Color.Hex(0xE8483B);
    public static readonly Paint Orange = Color.Hex(0xF58A2E);
    public static readonly Paint Yellow = Color.Hex(0xFFCB2E);
    public static readonly Paint Green = Color.Hex(0x23A867);
    public static readonly Paint Blue = Color.Hex(0x3A8EE0);
    public static readonly Paint Pink = Color.Hex(0xFF86B0);
    public static readonly Paint Purple = Color.Hex(0xA274E8);

    /// <summary>For flags and flowers.</summary>
    public static readonly IReadOnlyList<Paint> Festive = [Red, Yellow, Blue, White, Pink, Orange];

    public static Paint Wood(uint rgb) => new(Color.Hex(rgb), Grain: Grain.Wood);

    /// <summary>Leaves let some light through, which keeps the underside of a crown from going black.</summary>
    public static Paint Foliage(uint rgb) => new(Color.Hex(rgb), Glow: 0.15f);

    /// <summary>Lighter for a positive share, darker for a negative one.</summary>
    public static Paint Shade(this Paint paint, float share) =>
        paint with { Color = share > 0 ? paint.Color.Lighter(share) : paint.Color.Darker(-share) };

    /// <summary>A slightly different shade for each member of a row of planks, tiles or stones.</summary>
    public static Paint Weathered(this Paint paint, int index, float share = 0.07f) =>
        paint.Shade(MathF.Sin(index * 2.4f) * share);
}
