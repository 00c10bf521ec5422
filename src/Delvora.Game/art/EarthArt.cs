namespace Delvora.Game.Art;

/// <summary>What the ground is made of, from the lawn down to the bedrock.</summary>
public static class EarthArt
{
    public static readonly Color Lawn = Color.Hex(0x6DBE45);

    private static readonly Stratum[] Strata =
    [
        Layer(0, 0x84562F, 0x6E4527, 0xB09C84, 0.22f), // topsoil
        Layer(2.2f, 0xA66E3C, 0x8C5930, 0xC2B39C, 0.35f), // loam
        Layer(7, 0xC56F42, 0xDE9660, 0xE3CDB0, 0.22f), // clay
        Layer(16, 0xDFB96E, 0xC6964F, 0xFFF1D6, 0.16f), // sand
        Layer(27, 0x988670, 0x7D6C5B, 0xC3C6C9, 1), // gravel
        Layer(38, 0xD8D0BA, 0xB5A98F, 0x5D626E, 0.3f), // chalk and flint
        Layer(49, 0xB04F3B, 0xD9865A, 0x71392F, 0.35f), // red sandstone
        Layer(60, 0x5D8277, 0x456459, 0x6FF0B4, 0.22f, glow: 0.35f), // green slate
        Layer(72, 0x5E5651, 0x3F3A3A, 0xFFC94A, 0.28f, glow: 0.35f), // coal and fool's gold
        Layer(84, 0x6F5690, 0x554173, 0xDD9BFF, 0.3f, glow: 0.55f), // amethyst rock
        Layer(97, 0x3F6691, 0x2F4B73, 0x7BEBFF, 0.3f, glow: 0.7f), // crystal rock
        Layer(110, 0x553C3C, 0x7D3A2B, 0xFF8A2B, 0.4f, glow: 1), // basalt and embers
    ];

    public static TerrainLook Look() => new(Lawn, bedrock: Color.Hex(0x72829C), darkness: Color.Hex(0x120E16), Strata);

    private static Stratum Layer(float depth, uint earth, uint band, uint stone, float stoniness, float glow = 0) =>
        new(depth, Color.Hex(earth), Color.Hex(band), Color.Hex(stone), stoniness, glow);
}
