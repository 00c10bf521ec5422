namespace Delvora.Desktop.Rendering;

/// <summary>
/// A terrain's strata as a texture read by depth: earth and stoniness in its left half, stones and their glow in the right.
/// The halves lie side by side rather than one above the other, so that the mipmaps that keep far streaks from shimmering
/// never mix the two.
/// </summary>
internal static class StrataTable
{
    private const int Width = 4096;

    // Above a boundary, streaks of the next layer announce it over this height.
    private const float Mingling = 1.6f;

    public static GpuTexture Upload(Gpu gpu, TerrainLook look, float height)
    {
        var dice = new Dice(seed: 3);
        var texels = new Rgba32[Width * 2];
        var (bandEnd, bandShare, isStreak) = (0f, 0f, true);
        var lookAhead = 0f;
        for (var i = 0; i < Width; i++)
        {
            var depth = height * i / Width;
            if (depth >= bandEnd)
            {
                isStreak = !isStreak;
                bandEnd = depth + (isStreak ? dice.Between(0.1f, 0.36f) : dice.Between(0.3f, 0.85f));
                bandShare = isStreak ? dice.Between(0.5f, 1) : dice.Between(0, 0.25f);
                lookAhead = isStreak ? dice.Between(0, Mingling) : 0;
            }

            var stratum = look.StratumAt(depth + lookAhead);
            texels[i] = Color.Lerp(stratum.Earth, stratum.Band, bandShare).WithAlpha(look.StratumAt(depth).Stoniness);
            texels[Width + i] = look.StratumAt(depth).Stone.WithAlpha(look.StratumAt(depth).StoneGlow);
        }

        var texture = new GpuTexture(gpu, Width * 2, 1);
        texture.UploadWithMipmaps<Rgba32>(texels, blendLevels: false);
        return texture;
    }
}
