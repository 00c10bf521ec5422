namespace Delvora.Desktop.Rendering;

/// <summary>What a quality level buys, beside its share of the window's pixels.</summary>
/// <param name="ShadowBlur">In texels; 0 takes a single sample.</param>
/// <param name="CaveSight">The distance at which darkness hides everything underground.</param>
/// <param name="FullDetail">The distance beyond which terrain blocks are simplified.</param>
/// <param name="Milliseconds">How long the world may take to draw before multisampling is given up.</param>
/// <param name="FineEarth">Whether the earth has two finer grains over its clods, for the light to catch close up.</param>
internal sealed record QualityPreset(
    int ShadowSize, float ShadowBlur, int Lamps, float CaveSight, float FullDetail, int Milliseconds, bool FineEarth)
{
    private static readonly QualityPreset[] Levels =
    [
        new(1536, 0, 10, 20, 8, 11, FineEarth: false),
        new(2048, 0, 16, 22, 10, 16, FineEarth: true),
        new(2560, 1, FrameUniforms.MaxLamps, 24, 11, 22, FineEarth: true),
    ];

    public static QualityPreset Lowest => Levels[0];

    public static QualityPreset Of(Display display) => Levels[Math.Clamp(display.QualityLevel, 0, Levels.Length - 1)];
}
