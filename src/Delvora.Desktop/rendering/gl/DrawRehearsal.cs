using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Delvora.Desktop.Rendering;

/// <summary>
/// A software driver compiles a shader anew for each program, target and fixed state that it first draws with, which can take
/// a tenth of a second or more. A rehearsal is an unseen frame in which only the first draw of one such setting goes ahead and
/// every other is skipped, so that a loading screen can take the compiles one a frame; it is over when a frame meets no
/// setting that it has not met before. Where a compiler works alongside, each setting waits until it has been drawn there.
/// Linking a program takes a frame's share too; until a program is linked, what would be drawn with it waits.
/// </summary>
public sealed class DrawRehearsal
{
    private readonly HashSet<DrawSetting> _met = [];
    private TimeSpan _budget;
    private long _begun;
    private bool _hasDrawn, _isPassed;

    /// <summary>Nothing new was met in the last frame.</summary>
    public bool IsOver { get; private set; }

    /// <summary>Whether the last frame drew or linked anything; one that only waited for the compiler did not.</summary>
    public bool HasDrawn => _hasDrawn;

    /// <summary>Nothing is drawn: each new setting is only given to the compiler, and it is over once the compiler has drawn all.</summary>
    public bool IsDry { get; init; }

    /// <summary>Draws wait while set: the program in use is only standing in for one not yet linked.</summary>
    internal bool IsHolding { get; set; }

    /// <summary>New settings are drawn with until <paramref name="budget"/> is spent, and always one.</summary>
    public void BeginFrame(TimeSpan budget)
    {
        (_budget, _begun) = (budget, Stopwatch.GetTimestamp());
        _hasDrawn = _isPassed = false;
    }

    public void EndFrame()
    {
        IsOver = !_hasDrawn && !_isPassed;
        IsHolding = false;
    }

    /// <summary>Whether a new program may be linked in this frame.</summary>
    internal bool MayLink()
    {
        if (IsSpent)
        {
            _isPassed = true;
            return false;
        }

        _hasDrawn = true;
        return true;
    }

    /// <param name="fields">With <paramref name="indices"/>, what a compiler is told of the draw if the setting is new to it.</param>
    internal bool Admits(Gpu gpu, int layout, VertexField[] fields, DrawElementsType? indices)
    {
        if (IsHolding)
        {
            _isPassed = true;
            return false;
        }

        var setting = DrawSetting.Read(gpu, layout);
        if (IsDry)
        {
            _isPassed |= gpu.Compiler?.IsReadyFor(setting, () => DrawRecipe.Read(gpu, fields, indices)) == false;
            return false;
        }

        if (_met.Contains(setting))
            return false;
        if (gpu.Compiler?.IsReadyFor(setting, () => DrawRecipe.Read(gpu, fields, indices)) == false || IsSpent)
        {
            _isPassed = true;
            return false;
        }

        _hasDrawn |= _met.Add(setting);
        return true;
    }

    private bool IsSpent => _hasDrawn && Stopwatch.GetElapsedTime(_begun) >= _budget;
}
