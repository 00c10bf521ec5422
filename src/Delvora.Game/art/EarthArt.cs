namespace Delvora.Game.Art;

/// <summary>What the ground is made of, from the lawn down to the bedrock.</summary>
public static class EarthArt
{
    public static readonly Color Lawn = Color.Hex(0x6DBE45);

    private static readonly Stratum[] Strata =
    [
        Layer(0, 0x93603A, 0x7A4D2E, 0xC4B098, 0.22f), // topsoil
        Layer(2.2f, 0xB27A48, 0x96623A, 0xD6C8B2, 0.35f), // loam
        Layer(7, 0xC8744C, 0xE39E6C, 0xE3CDB0, 0.22f), // clay
        Layer(16, 0xEBBC78, 0xD69A58, 0xFFF1D6, 0.16f), // sand
        Layer(27, 0xA08A76, 0x826E60, 0xCDD5E0, 1), // gravel
        Layer(38, 0xC9C4BE, 0xA89C90, 0x6C7890, 0.3f), // chalk and flint
        Layer(49, 0xB85A48, 0xE39468, 0xF0C0A0, 0.35f), // red sandstone
        Layer(60, 0x5A948C, 0x41706C, 0x6FF0B4, 0.22f, glow: 0.35f), // green slate
        Layer(72, 0x6E6A74, 0x4C4854, 0xFFC94A, 0.28f, glow: 0.35f), // coal and fool's gold
        Layer(84, 0x7D62A8, 0x5F4A88, 0xDD9BFF, 0.3f, glow: 0.55f), // amethyst rock
        Layer(97, 0x4678B0, 0x345A8E, 0x7BEBFF, 0.3f, glow: 0.7f), // crystal rock
        Layer(110, 0x68484C, 0x9C4430, 0xFF8A2B, 0.4f, glow: 1), // basalt and embers
    ];

    public static TerrainLook Look() => new(Lawn, bedrock: Color.Hex(0x72829C), darkness: Color.Hex(0x120E16), Strata);

    private static Stratum Layer(float depth, uint earth, uint band, uint stone, float stoniness, float glow = 0) =>
        new(depth, Color.Hex(earth), Color.Hex(band), Color.Hex(stone), stoniness, glow);
}
