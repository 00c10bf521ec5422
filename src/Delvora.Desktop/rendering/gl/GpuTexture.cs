using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

public enum TexelFormat
{
    Rgba,
    RedFloat,

    /// <summary>
    /// Read through a shadow sampler. Sixteen bits a texel: the steps are far finer than the lift that keeps a surface out of
    /// its own shadow, and the map takes half the memory.
    /// </summary>
    Depth,
    DepthStencil,
}

/// <summary>A flat texture, smoothly filtered and clamped at its edges unless it tiles.</summary>
public sealed unsafe class GpuTexture : GpuObject
{
    private const int RgbaTexel = 4;

    private readonly InternalFormat _storage;
    private readonly PixelFormat _layout;
    private readonly PixelType _type;
    private readonly bool _tiles;
    private bool _hasMipmaps;

    public GpuTexture(Gpu gpu, int width, int height, TexelFormat format = TexelFormat.Rgba, bool tiles = false) : base(gpu)
    {
        (Width, Height, Format, _tiles) = (width, height, format, tiles);
        _storage = format switch
        {
            TexelFormat.Rgba => InternalFormat.Rgba8,
            TexelFormat.RedFloat => InternalFormat.R32f,
            TexelFormat.Depth => InternalFormat.DepthComponent16,
            _ => InternalFormat.Depth24Stencil8,
        };
        (_layout, _type) = LayoutOf(_storage);
        Handle = GL.GenTexture();
        Bind();
        GL.TexImage2D(TextureTarget.Texture2D, 0, _storage, (uint)width, (uint)height, 0, _layout, _type, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, tiles ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, tiles ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (format == TexelFormat.Depth)
            Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        Gpu.Shapes[Handle] = Shape(GLEnum.Linear);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    public TexelFormat Format { get; }

    /// <summary>How the texels of a texture stored so are handed over.</summary>
    internal static (PixelFormat Layout, PixelType Type) LayoutOf(InternalFormat storage) => storage switch
    {
        InternalFormat.R32f => (PixelFormat.Red, PixelType.Float),
        InternalFormat.DepthComponent16 => (PixelFormat.DepthComponent, PixelType.UnsignedShort),
        InternalFormat.Depth24Stencil8 => (PixelFormat.DepthStencil, PixelType.UnsignedInt248),
        _ => (PixelFormat.Rgba, PixelType.UnsignedByte),
    };

    /// <summary>Unit 0 is the one left active, and the one that every other method here binds to.</summary>
    public void Bind(int unit = 0) => Gpu.BindUnit(unit, Handle, Kind);

    public void Upload<T>(ReadOnlySpan<T> texels) where T : unmanaged => Upload(texels, 0, 0, Width, Height);

    /// <summary>Replaces a rectangle with tightly packed rows.</summary>
    public void Upload<T>(ReadOnlySpan<T> texels, int x, int y, int width, int height) where T : unmanaged
    {
        Bind();
        GL.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        GL.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, _layout, _type, texels);
    }

    /// <summary>Blending between levels hides their seams, but doubles the cost of a read on software GL.</summary>
    public void BuildMipmaps(bool blendLevels = true)
    {
        Bind();
        GL.GenerateMipmap(TextureTarget.Texture2D);
        UseMipmaps(blendLevels);
    }

    /// <summary>
    /// Uploads a whole texture of <see cref="TexelFormat.Rgba"/> with its smaller levels, each texel of which is the mean of four
    /// of the level above. A software driver would make each level with a draw of its own, which costs it a tenth of a second a
    /// texture however small; this costs a third more than the upload alone.
    /// </summary>
    public void UploadWithMipmaps<T>(ReadOnlySpan<T> texels, bool blendLevels = true) where T : unmanaged
    {
        Upload(texels);
        var (width, height) = (Width, Height);
        var above = MemoryMarshal.AsBytes(texels);
        var levels = ArrayPool<byte>.Shared;
        byte[]? rented = null;
        for (var level = 1; width > 1 || height > 1; level++)
        {
            var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            var below = levels.Rent(halfWidth * halfHeight * RgbaTexel);
            Halve(above, width, height, below, halfWidth, halfHeight);
            GL.TexImage2D<byte>(TextureTarget.Texture2D, level, _storage, (uint)halfWidth, (uint)halfHeight, 0, _layout, _type,
                below.AsSpan(0, halfWidth * halfHeight * RgbaTexel));
            if (rented is not null)
                levels.Return(rented);
            above = below;
            (rented, width, height) = (below, halfWidth, halfHeight);
        }

        if (rented is not null)
            levels.Return(rented);
        UseMipmaps(blendLevels);
    }

    /// <summary>What a software driver compiles a shader's reading for: whether a side is a power of two matters to it.</summary>
    private int Kind => HashCode.Combine(Format, _tiles, _hasMipmaps, int.IsPow2(Width), int.IsPow2(Height));

    protected override void Delete()
    {
        Gpu.Shapes.Remove(Handle);
        GL.DeleteTexture(Handle);
    }

    private TextureShape Shape(GLEnum filter) =>
        new(TextureTarget.Texture2D, _storage, Width, Height, Tiles: _tiles, Filter: filter, Compares: Format == TexelFormat.Depth);

    /// <summary>
    /// Each texel below blends the four above that lie nearest its centre, as a smooth copy at half the size does: where a side
    /// is even, that is the mean of two by two; where it is odd, the level keeps its picture in place instead of dropping a row.
    /// </summary>
    private static void Halve(ReadOnlySpan<byte> above, int width, int height, Span<byte> below, int halfWidth, int halfHeight)
    {
        for (var y = 0; y < halfHeight; y++)
        {
            var (top, bottom, down) = Nearest(y, height, halfHeight);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right, across) = Nearest(x, width, halfWidth);
                var (topLeft, topRight) = ((top * width) + left, (top * width) + right);
                var (bottomLeft, bottomRight) = ((bottom * width) + left, (bottom * width) + right);
                for (var channel = 0; channel < RgbaTexel; channel++)
                {
                    var upper = float.Lerp(
                        above[(topLeft * RgbaTexel) + channel], above[(topRight * RgbaTexel) + channel], across);
                    var lower = float.Lerp(
                        above[(bottomLeft * RgbaTexel) + channel], above[(bottomRight * RgbaTexel) + channel], across);
                    below[(((y * halfWidth) + x) * RgbaTexel) + channel] = (byte)(float.Lerp(upper, lower, down) + 0.5f);
                }
            }
        }

        static (int First, int Second, float Share) Nearest(int index, int side, int half)
        {
            var centre = ((index + 0.5f) * side / half) - 0.5f;
            var first = (int)MathF.Floor(centre);
            return (Math.Clamp(first, 0, side - 1), Math.Clamp(first + 1, 0, side - 1), centre - first);
        }
    }

    private void UseMipmaps(bool blendLevels)
    {
        var filter = blendLevels ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        Set(TextureParameterName.TextureMinFilter, filter);
        _hasMipmaps = true;
        Gpu.Textures[0] = Kind;
        Gpu.Shapes[Handle] = Shape(filter);
    }

    private void Set(TextureParameterName parameter, GLEnum value) =>
        GL.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
}
