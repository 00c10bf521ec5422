using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>The picture that the world is drawn into, at the quality level's scale, and its way from there to the window.</summary>
internal sealed class WorldPicture(DrawKit kit) : IDisposable
{
    // Brightness and contrast are given in hundredths.
    private const float GradeUnit = 0.01f;

    private readonly DrawKit _kit = kit;
    private Picture? _drawn;
    private Picture? _finished;

    public void Begin(Display display, Vector3 background)
    {
        var (width, height) = PixelsOf(display.Size * display.RenderScale);
        if (_drawn is null || (_drawn.Target.Width, _drawn.Target.Height) != (width, height))
        {
            Dispose();
            _drawn = new(_kit.Gpu, width, height, withDepth: true);
        }

        _drawn.Target.Bind();
        _kit.BeginSolids();
        _kit.GL.ClearColor(background.X, background.Y, background.Z, 1);
        _kit.GL.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Edges are smoothed before the picture is scaled up, where their steps are small and the pixels few.</summary>
    public void Show(Display display, Material? effect)
    {
        var (width, height) = PixelsOf(display.Size);
        var drawn = _drawn!.Texture;
        var isScaled = drawn.Width != width;
        if (isScaled)
            (_finished ??= new(_kit.Gpu, drawn.Width, drawn.Height)).Target.Bind();
        else
            _kit.Gpu.BindWindow(width, height);

        var grade = effect is { Shading: Shading.BrightContrast, Numbers: var numbers }
            ? new Vector2(numbers.GetValueOrDefault("_Brightness"), numbers.GetValueOrDefault("_Contrast")) * GradeUnit
            : Vector2.Zero;
        _kit.BeginFlat();
        var program = _kit.Use("finish");
        program.Set("size", new Vector2(drawn.Width, drawn.Height));
        program.Set("grade", grade + Vector2.UnitY);
        drawn.Bind();
        _kit.CoverTarget();
        if (!isScaled)
            return;

        _kit.GL.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        _kit.GL.BlitFramebuffer(
            0, 0, drawn.Width, drawn.Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        _kit.Gpu.BindWindow(width, height);
    }

    public void Dispose()
    {
        _drawn?.Dispose();
        _finished?.Dispose();
        (_drawn, _finished) = (null, null);
    }

    private static (int Width, int Height) PixelsOf(Vector2 size) =>
        (Math.Max((int)MathF.Round(size.X), 1), Math.Max((int)MathF.Round(size.Y), 1));
}
