namespace Delvora.Desktop.Rendering;

/// <summary>
/// Notices when drawing keeps taking longer than it may. A few slow frames, as at a scene's start, are forgiven.
/// </summary>
public sealed class DrawingBudget(TimeSpan perFrame)
{
    private const int Patience = 40;

    private readonly TimeSpan _perFrame = perFrame;
    private int _strain;

    /// <summary>Stays set, so that the look of the game changes once at most.</summary>
    public bool IsExceeded => _strain >= Patience;

    public void Record(TimeSpan frame)
    {
        if (!IsExceeded)
            _strain = Math.Max(_strain + (frame > _perFrame ? 1 : -1), 0);
    }
}
