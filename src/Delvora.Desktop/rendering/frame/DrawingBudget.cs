namespace Delvora.Desktop.Rendering;

/// <summary>
/// Notices when drawing keeps taking longer than it may. A few slow frames, as at a scene's start, are forgiven. Frames drawn
/// unseen while a scene loads can judge the machine before the player sees one.
/// </summary>
public sealed class DrawingBudget(TimeSpan perFrame)
{
    private const int Patience = 40;

    // The first whole drawings of a scene also upload and lay out what it shows for the first time, so only the quickest of
    // these tells what drawing costs.
    private const int Trials = 3;

    private readonly TimeSpan _perFrame = perFrame;
    private int _strain, _trials;
    private TimeSpan _quickestTrial = TimeSpan.MaxValue;

    /// <summary>Stays set, so that the look of the game changes once at most.</summary>
    public bool IsExceeded => _strain >= Patience;

    /// <summary>Whether enough unseen frames have been drawn to judge by.</summary>
    public bool IsTried => _trials >= Trials;

    public void Record(TimeSpan frame)
    {
        if (!IsExceeded)
            _strain = Math.Max(_strain + (frame > _perFrame ? 1 : -1), 0);
    }

    /// <summary>
    /// Records a frame that nobody saw. If even the quickest of the trials takes too long, every frame would, and the budget is
    /// exceeded at once rather than after the player has sat through the slow ones.
    /// </summary>
    public void RecordTrial(TimeSpan frame)
    {
        if (IsTried)
            return;

        _quickestTrial = frame < _quickestTrial ? frame : _quickestTrial;
        if (++_trials == Trials && _quickestTrial > _perFrame)
            _strain = Patience;
    }
}
