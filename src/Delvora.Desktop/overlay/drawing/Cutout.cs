namespace Delvora.Desktop.Overlay;

/// <summary>A part of a texture. <paramref name="Uv"/> starts at its lower left corner, and runs backwards in y.</summary>
internal readonly record struct Cutout(GpuTexture Texture, Rect Uv)
{
    public static Cutout Whole(GpuTexture texture) => new(texture, new(Vector2.UnitY, new(1, -1)));

    /// <summary>The part between two corners, given as shares of the picture.</summary>
    public Cutout Part(Vector2 from, Vector2 to) => this with { Uv = new(Uv.Min + Uv.Size * from, Uv.Size * (to - from)) };
}
