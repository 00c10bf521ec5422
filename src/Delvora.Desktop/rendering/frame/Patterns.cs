/*
 * Paints soft, randomly turned ellipses into the four channels of one texture on the CPU. The
 * first use of Texels starts Paint on a worker thread, and Upload later hands the result to the
 * GPU. Every random number comes from one seeded Dice, so reordering the calls in Paint changes
 * the picture.
 */
namespace Delvora.Desktop.Rendering;

/// <summary>One tiling texture of four grey patterns: grass blades, blotches, clouds and leaves.</summary>
internal static class Patterns
{
    private const int Size = 256;
    private const int Blades = 0, Blotches = 1, Clouds = 2, Leaves = 3;

    // Painting them takes a tenth of a second, which would stop the loading screen; it is done on another thread instead.
    private static readonly Task<byte[]> Texels = Task.Run(Paint);

    /// <summary>Starts painting the patterns, long before the world is first drawn.</summary>
    public static void PaintAhead() => _ = Texels;

    public static GpuTexture Upload(Gpu gpu)
    {
        var texture = new GpuTexture(gpu, Size, Size, tiles: true);
        // Result blocks until the painting is done, so an early call stalls the calling thread.
        texture.UploadWithMipmaps<byte>(Texels.Result, blendLevels: false);
        return texture;
    }

    private static byte[] Paint()
    {
        var dice = new Dice(seed: 5);
        var texels = new byte[Size * Size * 4];
        // Clouds build up from 0 towards 255, while the other channels start at mid grey, which
        // stamps may lighten or darken.
        for (var i = 0; i < texels.Length; i++)
            texels[i] = (byte)(i % 4 == Clouds ? 0 : 128);

        Scatter(Blades, count: 160, new(13, 13), hardness: 0.3f);
        Scatter(Blades, count: 3200, new(5, 1.4f), hardness: 1.6f);
        Scatter(Blotches, count: 260, new(14, 11), hardness: 0.7f);
        Scatter(Blotches, count: 1100, new(4, 3), hardness: 0.8f);
        Scatter(Leaves, count: 1100, new(7.5f, 4), hardness: 3);

        // Clouds keep to a loose grid, so that no two run together.
        for (var cloud = 0; cloud < 16; cloud++)
        {
            // Cells are 64 texels wide and each row shifts by half a cell: cloud 5 starts from
            // (96, 64) before its jitter.
            var centre = new Vector2(cloud % 4 + cloud / 4 * 0.5f, cloud / 4) * Size / 4 + dice.InUnitCube().XY() * 15;
            var bulk = dice.Between(0.55f, 1.15f);
            for (var puff = 0; puff < 9; puff++)
            {
                var radius = new Vector2(dice.Between(6, 12) * bulk);
                Stamp(Clouds, centre + dice.InUnitSphere().XY() * new Vector2(22, 11) * bulk, radius, byte.MaxValue, 0.55f);
            }
        }

        return texels;

        void Scatter(int channel, int count, Vector2 radii, float hardness)
        {
            for (var i = 0; i < count; i++)
                Stamp(channel, new Vector2(dice.Fraction(), dice.Fraction()) * Size, radii, dice.Between(20, 235), hardness);
        }

        void Stamp(int channel, Vector2 centre, Vector2 radii, float shade, float hardness)
        {
            var (sin, cos) = MathF.SinCos(dice.Between(0, MathF.PI));
            // The square reaches radii.X both ways to hold the ellipse at any angle, so radii.X
            // must not be the smaller radius.
            for (var y = (int)(centre.Y - radii.X); y <= centre.Y + radii.X; y++)
            {
                for (var x = (int)(centre.X - radii.X); x <= centre.X + radii.X; x++)
                {
                    var (dx, dy) = (x - centre.X, y - centre.Y);
                    var (along, across) = ((dx * cos + dy * sin) / radii.X, (dy * cos - dx * sin) / radii.Y);
                    // Cover falls from hardness at the centre to 0 at the rim; a hardness of 3
                    // gives full shade wherever the bracket is at least a third.
                    var cover = (1 - along * along - across * across) * hardness;
                    // The mask wraps coordinates so that the texture tiles, turning -3 into 253;
                    // this needs Size to be a power of two.
                    ref var texel = ref texels[((y & Size - 1) * Size + (x & Size - 1)) * 4 + channel];
                    if (cover > 0)
                        texel = (byte)(texel + (shade - texel) * MathF.Min(cover, 1) + 0.5f);
                }
            }
        }
    }
}
