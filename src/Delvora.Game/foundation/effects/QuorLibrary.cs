namespace Delvora.Game.Foundation;

/// <summary>
/// Small timed effects. Each returns a routine that does nothing until a component runs it, and reads its start values only when
/// its timed part begins. The effects that the game does not use are kept apart, under <c>spare/</c>.
/// </summary>
public static partial class QuorLibrary
{
    private const float PopPeak = 1.1f;
    private const float NearZeroScaleSquared = 0.01f;

    private static float FrameTime => Host.Current.Clock.Delta;

    public static IEnumerable<Wait> Deactivate(SceneObject g, float time) => Later(time, g, () => g.Active = false);

    public static IEnumerable<Wait> DeactivateImage(Image g, float time) => Later(time, g, () => g.Enabled = false);

    public static IEnumerable<Wait> ChangeActiveState(SceneObject g, float time, bool state) =>
        Later(time, g, () => g.Active = state);

    public static IEnumerable<Wait> ActivateCollider(Collider g, float time, bool status) =>
        Later(time, g, () => g.Enabled = status);

    public static IEnumerable<Wait> ChangeImageAlpha(Image s, float target, float time) => Fade(s, target, time, f => f < 1);

    public static IEnumerable<Wait> ChangeImageAlphaDelay(Image s, float target, float time, float delay) =>
        ChangeImageAlpha(s, target, time).After(delay);

    public static IEnumerable<Wait> TextAlphaToValue(Text s, float time, float target) => Fade(s, target, time, f => f <= 1);

    public static IEnumerable<Wait> TextAlphaToValueDelay(Text s, float time, float target, float delay) =>
        TextAlphaToValue(s, time, target).After(delay);

    public static IEnumerable<Wait> PopScale(SceneObject transform, float time, bool oneAsNormal) => Begin(() =>
    {
        var normal = oneAsNormal ? Vector3.One : transform.LocalScale;
        var peak = normal * PopPeak;
        return Scale(transform, normal, peak, time / 2).Concat(Scale(transform, peak, normal, time / 2));
    });

    public static IEnumerable<Wait> PopScaleFromZero(SceneObject transform, float time) => Begin(() =>
    {
        var kept = transform.LocalScale.LengthSquared() > NearZeroScaleSquared ? transform.LocalScale : Vector3.One;
        return Pop(transform, Vector3.Zero, kept * PopPeak, kept, time).Then(() => transform.LocalScale = kept);
    });

    public static IEnumerable<Wait> PopScaleToZero(SceneObject transform, float time) =>
        Begin(() => Pop(transform, transform.LocalScale, transform.LocalScale * PopPeak, Vector3.Zero, time));

    public static IEnumerable<Wait> LocalLinearMovement(SceneObject transform, Vector3 to, float time) => Begin(() =>
    {
        var from = transform.LocalPosition;
        return Drive(time, f => transform.LocalPosition = Vectors.Lerp(from, to, f), f => f < 1 && !transform.IsDestroyed);
    });

    private static IEnumerable<Wait> Fade(Graphic graphic, float target, float time, Func<float, bool> runsWhile) => Begin(() =>
    {
        var from = graphic.Alpha;
        return Drive(time, f => graphic.Alpha = Scalar.Lerp(from, target, f), runsWhile);
    });

    /// <summary>The way down starts from the scale that the object has by then, whoever wrote it.</summary>
    private static IEnumerable<Wait> Pop(SceneObject transform, Vector3 from, Vector3 peak, Vector3 to, float time) =>
        Scale(transform, from, peak, time / 2).Concat(Begin(() => Scale(transform, transform.LocalScale, to, time / 2)));

    private static IEnumerable<Wait> Scale(SceneObject transform, Vector3 from, Vector3 to, float time) =>
        Drive(time, f => transform.LocalScale = Vectors.Lerp(from, to, f), f => f < 1);

    /// <summary>The step of every tween: test the fraction, advance it, write it (unclamped), wait a frame.</summary>
    private static IEnumerable<Wait> Drive(float time, Action<float> write, Func<float, bool> runsWhile, float done = 0)
    {
        for (var fraction = done; runsWhile(fraction);)
        {
            fraction += time > 0 ? FrameTime / time : 1;
            write(fraction);
            yield return Wait.Frame;
        }
    }

    /// <summary>Puts off making a routine, and so reading its start values, until its first step.</summary>
    private static IEnumerable<Wait> Begin(Func<IEnumerable<Wait>> make)
    {
        foreach (var wait in make())
            yield return wait;
    }

    private static IEnumerable<Wait> After(this IEnumerable<Wait> routine, float delay) => routine.Prepend(Wait.Seconds(delay));

    /// <summary>Acts in the step in which the routine ends, unless it is cut short.</summary>
    private static IEnumerable<Wait> Then(this IEnumerable<Wait> routine, Action action)
    {
        foreach (var wait in routine)
            yield return wait;
        action();
    }

    private static IEnumerable<Wait> Later(float delay, IDestructible target, Action action)
    {
        yield return Wait.Seconds(delay);
        if (!target.IsDestroyed)
            action();
    }
}
