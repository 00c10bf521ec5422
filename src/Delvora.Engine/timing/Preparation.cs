using System.Diagnostics;

namespace Delvora.Engine.Timing;

/// <summary>
/// Work that the game will need before long, such as the models that a scene still to come is made of, done a little at the
/// end of each frame meanwhile, so that no frame stops for all of it at once. Whatever is still waiting when it is needed is
/// done there and then by whoever needs it, so a step must be one that may as well be done early, late or twice.
/// </summary>
public sealed class Preparation
{
    private readonly Queue<IEnumerator<Action>> _lines = [];

    /// <summary>How long the steps of one frame may take together; one step is always taken.</summary>
    public TimeSpan FrameBudget { get; set; } = TimeSpan.FromMilliseconds(6);

    /// <summary>Queues steps that are taken in order. The sequence is read as it is taken, so a step may follow from another.</summary>
    public void Add(IEnumerable<Action> steps) => _lines.Enqueue(steps.GetEnumerator());

    internal void Step()
    {
        var start = Stopwatch.GetTimestamp();
        while (TakeStep() is { } step)
        {
            Log.Guard(step);
            if (Stopwatch.GetElapsedTime(start) >= FrameBudget)
                break;
        }
    }

    private Action? TakeStep()
    {
        while (_lines.TryPeek(out var line))
        {
            try
            {
                if (line.MoveNext())
                    return line.Current;
            }
            catch (Exception fault)
            {
                Log.Error(fault);
            }

            line.Dispose();
            _lines.Dequeue();
        }

        return null;
    }
}
