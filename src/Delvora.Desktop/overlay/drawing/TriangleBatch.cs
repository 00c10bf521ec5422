using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Delvora.Desktop.Overlay;

/// <summary>A corner in screen pixels, with a premultiplied tint and its place across a gleam's band.</summary>
internal readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, Vector4 Tint, float Gleam)
{
    public static OverlayVertex Lerp(in OverlayVertex a, in OverlayVertex b, float fraction) => new(
        Vector2.Lerp(a.Position, b.Position, fraction),
        Vector2.Lerp(a.Uv, b.Uv, fraction),
        Vector4.Lerp(a.Tint, b.Tint, fraction),
        float.Lerp(a.Gleam, b.Gleam, fraction));
}

/// <summary>How triangles are filled. Going without a texture or without blending saves much on software GL.</summary>
internal readonly record struct Ink(GpuTexture? Texture, bool IsOpaque = false, bool Gleams = false);

/// <summary>Gathers triangles in order, and draws each run of one ink in a single call.</summary>
internal sealed class TriangleBatch(Gpu gpu) : IDisposable
{
    private readonly ShaderProgram _flat = new(gpu, "overlay");
    private readonly ShaderProgram _textured = new(gpu, "overlay", "TEXTURED");
    private readonly ShaderProgram _gleaming = new(gpu, "overlay", "TEXTURED", "GLEAM");
    private readonly GpuMesh _mesh = new(gpu, 2, 2, 4, 1);
    private readonly List<OverlayVertex> _vertices = [];
    private readonly List<(Ink Ink, int Start)> _runs = [];
    private GpuTexture[]? _samples;
    private Ink[]? _inksToWarm;
    private int _warmed;

    public Vector2 ScreenSize { get; set; }

    /// <summary>
    /// Fills nothing with one more kind of ink, until it has used every kind, so that the driver compiles for each in a frame of
    /// its own before the interface first needs it. Sides whose lengths are powers of two are read with other code than the rest,
    /// and mipmapped textures with other code again.
    /// </summary>
    public void WarmUp()
    {
        if (_inksToWarm is null)
        {
            _samples = [new(gpu, 4, 4), new(gpu, 4, 4), new(gpu, 4, 3), new(gpu, 3, 4), new(gpu, 3, 3)];
            _samples[1].UploadWithMipmaps<Rgba32>(new Rgba32[16]);
            _inksToWarm = [new(null), new(null, IsOpaque: true),
                .. _samples.SelectMany(texture => (Ink[])[new(texture), new(texture, true), new(texture, Gleams: true), new(texture, true, true)])];
        }

        if (_warmed < _inksToWarm.Length)
            Add(_inksToWarm[_warmed++], [default, default, default]);
    }

    /// <summary>Adds a convex polygon.</summary>
    public void Add(Ink ink, ReadOnlySpan<OverlayVertex> corners)
    {
        if (_runs.Count == 0 || _runs[^1].Ink != ink)
            _runs.Add((ink, _vertices.Count));
        for (var i = 2; i < corners.Length; i++)
        {
            _vertices.Add(corners[0]);
            _vertices.Add(corners[i - 1]);
            _vertices.Add(corners[i]);
        }
    }

    public void Flush()
    {
        if (_runs.Count == 0)
            return;

        gpu.BindWindow((int)ScreenSize.X, (int)ScreenSize.Y);
        gpu.SettleFixedState();
        gpu.GL.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _mesh.SetVertices<OverlayVertex>(CollectionsMarshal.AsSpan(_vertices));
        for (var i = 0; i < _runs.Count; i++)
        {
            var (ink, start) = _runs[i];
            Use(ink);
            _mesh.DrawUnindexed(start, (i + 1 < _runs.Count ? _runs[i + 1].Start : _vertices.Count) - start);
        }

        gpu.GL.Disable(EnableCap.Blend);
        _vertices.Clear();
        _runs.Clear();
    }

    public void Dispose()
    {
        foreach (var sample in _samples ?? [])
            sample.Dispose();
        _flat.Dispose();
        _textured.Dispose();
        _gleaming.Dispose();
        _mesh.Dispose();
    }

    private void Use(Ink ink)
    {
        (ink.Texture is null ? _flat : ink.Gleams ? _gleaming : _textured).Use().Set("screenSize", ScreenSize);
        ink.Texture?.Bind();
        if (ink.IsOpaque)
            gpu.GL.Disable(EnableCap.Blend);
        else
            gpu.GL.Enable(EnableCap.Blend);
    }
}
