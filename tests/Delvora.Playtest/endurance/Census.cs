namespace Delvora.Playtest;

/// <summary>Counts what could pile up. A fresh launch of the same save tells how much of it the placed things explain.</summary>
public sealed record Census(int Objects, int Spares, int Listeners, int Tweens, int Calls)
{
    public static Census Of(Host host)
    {
        // The listeners of a dead object's own signals only go when it is collected.
        GC.Collect();
        var spares = host.Scene.Root.Children.Where(IsSpare).ToList();
        var objects = host.Scene.Root.Children.Except(spares).Sum(root => root.SelfAndDescendants().Count());
        return new(objects, spares.Count, host.ListenerCount, host.Tweens.Count, host.Scheduler.Count);
    }

    /// <summary>The allowances cover what is in the hand, a boost's timer or a thought that happens to be showing.</summary>
    public bool IsExplainedBy(Census fresh) =>
        Objects <= fresh.Objects + 15
        && Spares <= 40
        && Listeners <= fresh.Listeners + 10
        && Tweens <= fresh.Tweens + 5
        && Calls <= fresh.Calls + 5;

    private static bool IsSpare(SceneObject root) => !root.Active && (root.Has<Throwable>() || root.Has<ParticleEmitter>());
}
