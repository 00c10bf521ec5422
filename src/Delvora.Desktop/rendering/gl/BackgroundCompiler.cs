using System.Collections.Concurrent;
using System.Diagnostics;
using Delvora.Desktop.Running;

namespace Delvora.Desktop.Rendering;

/// <summary>
/// A software driver compiles a shader for each new setting at its first draw, on the thread that draws, for a tenth of a
/// second or more; what it compiled it keeps on disk, where the next context to draw with the same setting finds it in a few
/// milliseconds. This makes the first draw of each setting that it is told of in a context of its own, on a thread of its own,
/// so that the main thread's draw is quick and the loading screen keeps moving meanwhile.
/// </summary>
public sealed class BackgroundCompiler : IDisposable
{
    // A compile takes a few tenths of a second; if one takes this long, the main thread goes ahead and compiles for itself.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly SideContext _context;
    private readonly BlockingCollection<Action<Gpu>> _work = [];
    private readonly ConcurrentDictionary<DrawSetting, bool> _drawn = [];
    private readonly HashSet<DrawSetting> _asked = [];
    private readonly Thread _thread;
    private volatile Exception? _fault;
    private long _drawingSince;

    // The compiler's own thread's.
    private LookAlikes? _alikes;

    private BackgroundCompiler(SideContext context)
    {
        _context = context;
        _thread = new(Work) { IsBackground = true, Name = "Shader compiler" };
        _thread.Start();
    }

    /// <summary>What stopped it, once: it is then of no more help, and nothing waits for it.</summary>
    public Exception? Fault => _fault;

    /// <returns>Null if the window gives no second context.</returns>
    public static BackgroundCompiler? Start(GameWindow window) =>
        window.OpenSideContext() is { } context ? new(context) : null;

    /// <summary>Runs drawing code of the game's own in the compiler's context, for what it compiles.</summary>
    public void Rehearse(Action<Gpu> drawing)
    {
        if (!_work.IsAddingCompleted)
            _work.Add(drawing);
    }

    /// <summary>Whether its thread has let its context go, after <see cref="Retire"/> or a fault.</summary>
    public bool HasEnded => !_thread.IsAlive;

    /// <summary>
    /// Lets its thread finish what it was given and then free its context, which holds some megabytes; from then on each
    /// new setting is drawn first by the main thread, which finds most of them compiled already.
    /// </summary>
    public void Retire() => _work.CompleteAdding();

    public void Dispose()
    {
        Retire();
        _thread.Join();
        _context.Dispose();
        _work.Dispose();
    }

    /// <summary>Whether the main thread may go ahead with a setting's first draw; if not, it is drawn here first.</summary>
    /// <param name="recipe">Read only if the setting is new here.</param>
    internal bool IsReadyFor(DrawSetting setting, Func<DrawRecipe?> recipe)
    {
        if (_fault is not null || _work.IsAddingCompleted || _drawn.ContainsKey(setting))
            return true;
        if (_asked.Contains(setting))
            return IsStuck;
        if (recipe() is not { } read)
            return true;

        _asked.Add(setting);
        Rehearse(gpu =>
        {
            Alikes(gpu).Draw(read);
            _drawn[setting] = true;
        });
        return false;
    }

    private bool IsStuck => Interlocked.Read(ref _drawingSince) is not 0 and var since && Stopwatch.GetElapsedTime(since) > Patience;

    private LookAlikes Alikes(Gpu gpu) => _alikes ??= new(gpu);

    private void Work()
    {
        try
        {
            if (!_context.MakeCurrent())
                throw new InvalidOperationException("The second context cannot be made current.");

            var gpu = new Gpu(_context.GL);
            foreach (var drawing in _work.GetConsumingEnumerable())
            {
                Interlocked.Exchange(ref _drawingSince, Stopwatch.GetTimestamp());
                drawing(gpu);
                Interlocked.Exchange(ref _drawingSince, 0);

                // A compile takes some megabytes and frees them; given back at once, they never add up to the loading's peak.
                NativeHeap.Trim();
            }
        }
        catch (Exception fault)
        {
            _fault = fault;
        }
        finally
        {
            if (_fault is null)
                _alikes?.Dispose();
            _context.Close();
        }
    }
}
