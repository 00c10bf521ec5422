namespace Delvora.Game.Art;

/// <summary>What the ground is made of, from the lawn down to the bedrock.</summary>
public static class EarthArt
{
    public static readonly Color Lawn = Color.Hex(0x6DBE45);

    // The first ten metres go through every kind of ground a garden has, so that a new digger feels the depth at once;
    // below them each rock has more room.
    private static readonly Stratum[] Strata =
    [
        Layer(0, 0x7C4A2C, 0x5E3620, 0xC4B098, 0.2f), // topsoil
        Layer(1.4f, 0xC2663E, 0xA44E2E, 0xD6C8B2, 0.22f), // clay
        Layer(4, 0xE8C27C, 0xD2A05E, 0xFFF1D6, 0.16f), // sand
        Layer(7, 0x9A8E84, 0x7C7068, 0xDCE2EA, 1), // gravel
        Layer(10, 0x605A68, 0x4A4552, 0xA4AEC0, 0.35f), // dark rock
        Layer(20, 0xC9C4BE, 0xA89C90, 0x6C7890, 0.3f), // chalk and flint
        Layer(32, 0xB85A48, 0xE39468, 0xF0C0A0, 0.35f), // red sandstone
        Layer(45, 0x5A948C, 0x41706C, 0x6FF0B4, 0.22f, glow: 0.35f), // green slate
        Layer(58, 0x6E6A74, 0x4C4854, 0xFFC94A, 0.28f, glow: 0.35f), // coal and fool's gold
        Layer(72, 0x7D62A8, 0x5F4A88, 0xDD9BFF, 0.3f, glow: 0.55f), // amethyst rock
        Layer(86, 0x4678B0, 0x345A8E, 0x7BEBFF, 0.3f, glow: 0.7f), // crystal rock
        Layer(100, 0x68484C, 0x9C4430, 0xFF8A2B, 0.4f, glow: 1), // basalt and embers
    ];

    public static TerrainLook Look() => new(Lawn, bedrock: Color.Hex(0x72829C), darkness: Color.Hex(0x120E16), Strata);

    private static Stratum Layer(float depth, uint earth, uint band, uint stone, float stoniness, float glow = 0) =>
        new(depth, Color.Hex(earth), Color.Hex(band), Color.Hex(stone), stoniness, glow);
}
