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
    private readonly PixelFormat _layout;
    private readonly PixelType _type;
    private readonly bool _tiles;
    private bool _hasMipmaps;

    public GpuTexture(Gpu gpu, int width, int height, TexelFormat format = TexelFormat.Rgba, bool tiles = false) : base(gpu)
    {
        (Width, Height, Format, _tiles) = (width, height, format, tiles);
        (var storage, _layout, _type) = format switch
        {
            TexelFormat.Rgba => (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte),
            TexelFormat.RedFloat => (InternalFormat.R32f, PixelFormat.Red, PixelType.Float),
            TexelFormat.Depth => (InternalFormat.DepthComponent16, PixelFormat.DepthComponent, PixelType.UnsignedShort),
            _ => (InternalFormat.Depth24Stencil8, PixelFormat.DepthStencil, PixelType.UnsignedInt248),
        };
        Handle = GL.GenTexture();
        Bind();
        GL.TexImage2D(TextureTarget.Texture2D, 0, storage, (uint)width, (uint)height, 0, _layout, _type, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, tiles ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, tiles ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (format == TexelFormat.Depth)
            Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    public TexelFormat Format { get; }

    /// <summary>Unit 0 is the one left active, and the one that every other method here binds to.</summary>
    public void Bind(int unit = 0)
    {
        GL.ActiveTexture(TextureUnit.Texture0 + unit);
        GL.BindTexture(TextureTarget.Texture2D, Handle);
        GL.ActiveTexture(TextureUnit.Texture0);
        if (unit < TextureKinds.Units)
            Gpu.Textures[unit] = Kind;
    }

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
        Set(TextureParameterName.TextureMinFilter, blendLevels ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
        _hasMipmaps = true;
        Gpu.Textures[0] = Kind;
    }

    /// <summary>What a software driver compiles a shader's reading for: whether a side is a power of two matters to it.</summary>
    private int Kind => HashCode.Combine(Format, _tiles, _hasMipmaps, int.IsPow2(Width), int.IsPow2(Height));

    protected override void Delete() => GL.DeleteTexture(Handle);

    private void Set(TextureParameterName parameter, GLEnum value) =>
        GL.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
}
