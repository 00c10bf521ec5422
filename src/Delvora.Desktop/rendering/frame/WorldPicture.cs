using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>
/// The picture that the world is drawn into, at one size and quality, and its way from there to the window. It is multisampled
/// for as long as the machine keeps up; after that a cheaper filter smooths its edges.
/// </summary>
internal sealed class WorldPicture : IDisposable
{
    // Brightness and contrast are given in hundredths.
    private const float GradeUnit = 0.01f;
    private const float Sharpening = 1.5f;

    // The stand-in is drawn into only to compile the plain picture's shaders, which do not depend on its size, so it is made
    // this many times smaller each way: at full size it would hold some seven megabytes for a few frames of loading.
    private const int StandInShrink = 8;

    private readonly Owned _owned = new();
    private readonly DrawKit _kit;
    private readonly (Vector2 Size, int Quality) _madeFor;
    private readonly (int Width, int Height) _window, _size;
    private readonly DrawingBudget _budget;
    private readonly MultisampledPicture _multisampled;
    private readonly Picture? _beforeScaling;
    private Picture? _plain, _standIn;
    private FrameKind _frame;
    private long _begun;

    /// <param name="budget">How long the world may take to draw before multisampling is given up.</param>
    public WorldPicture(DrawKit kit, Display display, TimeSpan budget)
    {
        (_kit, _madeFor) = (kit, (display.Size, display.QualityLevel));
        (_window, _size) = (PixelsOf(display.Size), PixelsOf(display.Size * display.RenderScale));
        _budget = new(budget);
        _multisampled = _owned.Add(new MultisampledPicture(kit.Gpu, _size.Width, _size.Height));
        _beforeScaling = _size == _window ? null : _owned.Add(new Picture(kit.Gpu, _size.Width, _size.Height));
    }

    /// <summary>The finished picture, if it is smaller than the window.</summary>
    public GpuTexture? BeforeScaling => _beforeScaling?.Texture;

    public bool Suits(Display display) => _madeFor == (display.Size, display.QualityLevel);

    /// <summary>Whether enough unseen whole frames were drawn into this picture to tell whether the machine keeps up.</summary>
    public bool IsTried => _budget.IsTried;

    /// <summary>Begins a frame. A <paramref name="trial"/> is a whole frame that is never shown, drawn to time the machine.</summary>
    public void Begin(Vector3 background, bool trial = false)
    {
        _begun = Stopwatch.GetTimestamp();
        _frame = trial ? FrameKind.Trial : FrameKind.Shown;
        if (_budget.IsExceeded)
            GiveUpMultisampling();
        Clear(background);
    }

    /// <summary>
    /// Begins a frame that is never shown, and so not counted against the budget. The <paramref name="fallback"/> is the plain
    /// picture that this one gives way to on a slow machine, so that the change costs no compiling when it comes.
    /// </summary>
    public void BeginRehearsal(Vector3 background, bool fallback)
    {
        _frame = FrameKind.Rehearsal;
        if (fallback && _plain is null)
            _standIn ??= new(_kit.Gpu, StandInSide(_size.Width), StandInSide(_size.Height), withDepth: true);
        Clear(background);
    }

    /// <summary>Lets go of what only rehearsals use.</summary>
    public void DropStandIn()
    {
        _standIn?.Dispose();
        _standIn = null;
    }

    public void Dispose()
    {
        DropStandIn();
        _owned.Dispose();
    }

    private Picture? Plain => _plain ?? (_frame == FrameKind.Rehearsal ? _standIn : null);

    private Picture NewPlain() => new(_kit.Gpu, _size.Width, _size.Height, withDepth: true);

    /// <summary>
    /// A software driver compiles one way for textures whose sides are powers of two and another for the rest, so the stand-in's
    /// side is one if the picture's is. Any odd number above one is none.
    /// </summary>
    internal static int StandInSide(int side) =>
        BitOperations.IsPow2(side) ? Math.Max(side / StandInShrink, 1) : Math.Max(side / StandInShrink | 1, 3);

    private void GiveUpMultisampling()
    {
        if (_plain is not null)
            return;

        _multisampled.Dispose();
        DropStandIn();
        _plain = _owned.Add(NewPlain());
    }

    private void Clear(Vector3 background)
    {
        if (!_multisampled.IsUsable)
            GiveUpMultisampling();
        if (Plain is { } plain)
            plain.Target.Bind();
        else
            _multisampled.BindTarget();
        _kit.BeginSolids();
        _kit.GL.ClearColor(background.X, background.Y, background.Z, 1);
        _kit.GL.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>The picture is finished before it is scaled up, while its pixels are few.</summary>
    public void Show(Material? effect)
    {
        if (_beforeScaling is null)
            _kit.Gpu.BindWindow(_window.Width, _window.Height);
        else
            _beforeScaling.Target.Bind();
        Finish(effect);

        // Drawn rather than copied: a software driver compiles a copy afresh in each run of the game, but keeps a draw's shader.
        if (_beforeScaling is not null)
        {
            _kit.Gpu.BindWindow(_window.Width, _window.Height);
            _kit.Use("scale").Set("picture", Units.Aside);
            _beforeScaling.Texture.Bind(Units.Aside);
            _kit.CoverTarget();
        }

        if (_frame == FrameKind.Trial)
            _budget.RecordTrial(Stopwatch.GetElapsedTime(_begun));
        else if (_frame == FrameKind.Shown)
            _budget.Record(Stopwatch.GetElapsedTime(_begun));
    }

    private static (int Width, int Height) PixelsOf(Vector2 size) =>
        (Math.Max((int)MathF.Round(size.X), 1), Math.Max((int)MathF.Round(size.Y), 1));

    private void Finish(Material? effect)
    {
        var grade = effect is { Shading: Shading.BrightContrast, Numbers: var numbers }
            ? new Vector2(numbers.GetValueOrDefault("_Brightness"), numbers.GetValueOrDefault("_Contrast")) * GradeUnit
            : Vector2.Zero;
        _kit.BeginFlat();
        var program = _kit.Use("finish", Plain is null ? "MULTISAMPLED" : "");
        program.Set("size", new Vector2(_size.Width, _size.Height));
        program.Set("sharpness", Sharpening * (1 - (float)_size.Width / _window.Width));
        program.Set("grade", grade + Vector2.UnitY);
        if (Plain is { } plain)
            plain.Texture.Bind();
        else
            _multisampled.BindTexture();
        _kit.CoverTarget();
    }

    /// <summary>What the frame being drawn is for, which says how it counts against the budget.</summary>
    private enum FrameKind { Shown, Trial, Rehearsal }
}
