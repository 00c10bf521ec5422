/*
 * Uploads one gradient to two textures, lets UploadWithMipmaps make the smaller levels of one and
 * the driver those of the other, and compares them byte by byte through Read. Level 0 is skipped,
 * as both textures get it from the same texels. The window is created first and so disposed last,
 * after the textures that live in its context.
 */
using Silk.NET.OpenGL;

namespace Delvora.Desktop.Tests;

public sealed class MipmapTests
{
    // Drivers filter odd sides in their own ways; a gradient keeps the difference to rounding.
    private const int MostDifference = 6;

    [Theory]
    [InlineData(8, 8)]
    [InlineData(5, 3)]
    [InlineData(512, 245)]
    [InlineData(7, 1)]
    [InlineData(1, 6)]
    public void Levels_made_here_match_those_that_the_driver_makes_down_to_a_single_texel(int width, int height)
    {
        using var window = new GameWindow();
        var texels = new Rgba32[width * height];
        for (var i = 0; i < texels.Length; i++)
        {
            var (x, y) = ((float)(i % width) / width, (float)(i / width) / height);
            texels[i] = Rgba32.From(new(x, y, 1 - x, 0.5f + (y / 2)));
        }

        using var ours = new GpuTexture(window.Gpu, width, height);
        ours.UploadWithMipmaps<Rgba32>(texels);
        using var drivers = new GpuTexture(window.Gpu, width, height);
        drivers.Upload<Rgba32>(texels);
        drivers.BuildMipmaps();

        // The longer side sets the count: 5×3 gives 1 + 2 = 3 levels, 5×3, 2×1 and 1×1, while
        // 512×245 gives 10.
        var levels = 1 + (int)Math.Log2(Math.Max(width, height));
        for (var level = 1; level < levels; level++)
        {
            var (expected, size) = Read(window.GL, drivers, level);
            var (actual, actualSize) = Read(window.GL, ours, level);
            // Zip stops at the shorter array, so unequal sizes have to be caught before the bytes
            // are compared.
            Assert.Equal(size, actualSize);
            var worst = expected.Zip(actual, (a, b) => Math.Abs(a - b)).Max();
            Assert.True(worst <= MostDifference, $"Level {level} of {width}×{height} is off by {worst}.");
        }

        Assert.Equal((1, 1), Read(window.GL, ours, levels - 1).Size);
    }

    private static (byte[] Texels, (int, int) Size) Read(GL gl, GpuTexture texture, int level)
    {
        // The GL calls below read whichever texture is bound to the target, so binding comes
        // first.
        texture.Bind();
        gl.GetTexLevelParameter(TextureTarget.Texture2D, level, GetTextureParameter.TextureWidth, out int width);
        gl.GetTexLevelParameter(TextureTarget.Texture2D, level, GetTextureParameter.TextureHeight, out int height);
        var texels = new byte[width * height * 4];
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        gl.GetTexImage<byte>(TextureTarget.Texture2D, level, PixelFormat.Rgba, PixelType.UnsignedByte, texels);
        return (texels, (width, height));
    }
}
