/*
 * Holds each tween from its construction until the sweep that ends Step; End and Step go by index
 * up to a count taken first, so tweens added by callbacks are left for a later pass.
 */
namespace Delvora.Engine.Timing;

/// <summary>Advances the running tweens, oldest first.</summary>
public sealed class Tweener
{
    private readonly List<Tween> _tweens = [];

    /// <summary>
    /// Includes tweens that have been killed or completed but not yet swept out by Step.
    /// </summary>
    public int Count => _tweens.Count;

    /// <summary>Makes room up front, so that play does not grow the list.</summary>
    public void SetCapacity(int tweens, int sequences) => _tweens.EnsureCapacity(tweens + sequences);

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void End(IDestructible target, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.Target != target || tween.IsDelayedCall)
                continue;

            if (complete)
                tween.Complete();
            else
                tween.Kill();
        }
    }

    internal void Step(Clock clock)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
            _tweens[i].Step(clock);
        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
