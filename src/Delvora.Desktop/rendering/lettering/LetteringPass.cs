using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Delvora.Desktop.Rendering;

/// <summary>
/// Draws the text on signs. In a picture that is to be scaled up, a far sign would be a smudge: it only clears the picture's
/// alpha wherever it shows, and is lettered afterwards, in the window's own pixels.
/// </summary>
internal sealed class LetteringPass : IDisposable
{
    private const float Far = 5;

    private static readonly Mesh Square = new([Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1)], [0, 1, 2, 0, 2, 3]);

    // A software driver reads a texture whose sides are powers of two with other code, so a rehearsal letters with each sort.
    private static readonly (int Width, int Height)[] SampleSizes = [(4, 4), (4, 3), (3, 4), (3, 3)];

    private readonly DrawKit _kit;
    private readonly Dictionary<Lettering, Task<SKBitmap>> _painting = [];
    private readonly List<WorldText> _postponed = [];
    private readonly GpuCache<Lettering, GpuTexture> _textures;
    private GpuTexture[]? _samples;

    public LetteringPass(DrawKit kit)
    {
        _kit = kit;
        _textures = new(lettering => Lettering.Upload(kit.Gpu, _painting.Remove(lettering, out var painting)
            ? painting.Result
            : lettering.PaintPixels()));
    }

    public void Draw(Scene scene, Sight sight, bool isScaled)
    {
        _textures.EndFrame();
        _postponed.Clear();
        _kit.BeginBlending();
        _kit.GL.Enable(EnableCap.PolygonOffsetFill);
        _kit.GL.PolygonOffset(-1, -8);
        foreach (var text in scene.All<WorldText>())
        {
            if (text.Value.Length == 0 || !sight.Sees(Square.Bounds.Transformed(ModelOf(text))))
                continue;

            // A rehearsal letters every sign both ways, so that the shaders of both are compiled before they are needed.
            var isFar = isScaled && Vector3.Distance(text.Owner.Position, sight.Eye) > Far;
            if (isFar || (isScaled && _kit.IsRehearsal))
                _postponed.Add(text);
            if (!isFar || _kit.IsRehearsal)
                Letter(text, "LETTERING");
        }

        _kit.GL.BlendFuncSeparate(BlendingFactor.Zero, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.Zero);
        foreach (var text in _postponed)
            Letter(text, "LETTERING");
        _kit.GL.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>
    /// Paints the lettering of every sign in the scene ahead of its first sight, on other threads, and uploads what is painted
    /// for about as long as given.
    /// </summary>
    /// <returns>Whether every sign has been painted and uploaded.</returns>
    public bool Prepare(Scene scene, TimeSpan budget)
    {
        var (start, isDone) = (Stopwatch.GetTimestamp(), true);
        foreach (var text in scene.All<WorldText>())
        {
            var key = KeyOf(text);
            if (text.Value.Length == 0 || _textures.Has(key))
                continue;

            isDone = false;
            if (!_painting.TryGetValue(key, out var painting))
                _painting.Add(key, Task.Run(key.PaintPixels));
            else if (painting.IsCompleted && Stopwatch.GetElapsedTime(start) < budget)
                _ = _textures[key];
        }

        return isDone;
    }

    /// <summary>Letters the far signs over the window, wherever the picture that it shows is still clear.</summary>
    public void DrawPostponed(GpuTexture picture, in FrameUniforms frame)
    {
        if (_postponed.Count == 0)
            return;

        _kit.SetFrame(frame);
        picture.Bind(Units.Bumps);
        _kit.BeginBlending();
        _kit.GL.Disable(EnableCap.DepthTest);
        foreach (var text in _postponed)
            Letter(text, "LETTERING MASKED");
        _kit.BeginFlat();
    }

    public void Dispose()
    {
        foreach (var (_, painting) in _painting)
            painting.Result.Dispose();
        _textures.Dispose();
        foreach (var sample in _samples ?? [])
            sample.Dispose();
    }

    private static Lettering KeyOf(WorldText text) => new(text.Value, text.Size, text.Color, text.Outline);

    private static Matrix4x4 ModelOf(WorldText text) => Matrix4x4.CreateScale(text.Size.WithZ(1)) * text.Owner.ToWorld;

    private void Letter(WorldText text, string variant)
    {
        _textures[KeyOf(text)].Bind();
        MeshPass.Place(_kit.Use("mesh", variant), ModelOf(text), Color.White);
        _kit.Meshes[Square].Draw();
        if (!_kit.IsRehearsal)
            return;

        foreach (var sample in _samples ??= [.. SampleSizes.Select(NewSample)])
        {
            sample.Bind();
            _kit.Meshes[Square].Draw();
        }
    }

    private GpuTexture NewSample((int Width, int Height) size)
    {
        var sample = new GpuTexture(_kit.Gpu, size.Width, size.Height);
        sample.UploadWithMipmaps<Rgba32>(new Rgba32[size.Width * size.Height]);
        return sample;
    }

    private static Vertex Corner(float x, float y) => new(new(x / 2, y / 2, 0), Vectors.Forward, Color.White);
}
