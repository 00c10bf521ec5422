/*
 * Changes the local scale over time, with Resize as the one place here that writes it. The callers
 * differ in where the start comes from and in what ends the change: the time, or closeness to the
 * goal. The pops are delayed forms of effects defined elsewhere in this class.
 */
namespace Delvora.Game.Foundation;

/// <summary>Delayed pops, and plain changes of the local scale.</summary>
public static partial class QuorLibrary
{
    public static IEnumerable<Wait> PopScaleDelay(SceneObject transform, float time, float delay, bool oneAsNormal) =>
        PopScale(transform, time, oneAsNormal).After(delay);

    public static IEnumerable<Wait> PopScaleFromZeroDelay(SceneObject transform, float time, float delay) =>
        PopScaleFromZero(transform, time).After(delay);

    public static IEnumerable<Wait> PopScaleToZeroDelay(SceneObject transform, float time, float delay) =>
        PopScaleToZero(transform, time).After(delay);

    /// <summary>
    /// Begin puts off reading the current scale until the change starts, which matters when a delay
    /// comes first.
    /// </summary>
    public static IEnumerable<Wait> LocalScale(SceneObject transform, Vector3 to, float time) =>
        Begin(() => LocalScaleContinueFrom(transform, transform.LocalScale, to, time, 0));

    public static IEnumerable<Wait> LocalScaleWithDelay(float delayTime, SceneObject transform, Vector3 to, float time) =>
        LocalScale(transform, to, time).After(delayTime);

    /// <summary>
    /// Picks up a change that is partly done. Here from must be the scale at fraction 0 and not the
    /// present one, since the blend still runs from it.
    /// </summary>
    public static IEnumerable<Wait> LocalScaleContinueFrom(
        SceneObject transform, Vector3 from, Vector3 to, float time, float done) =>
        Resize(transform, from, to, time, While(transform, BeforeEnd), done);

    /// <summary>
    /// Ends once the scale is within accuracy of the goal, whatever the fraction says.
    /// </summary>
    public static IEnumerable<Wait> scaleByTime(SceneObject objectToScale, Vector3 targetScale, float time, float accuracy) =>
        Begin(() => Resize(objectToScale, objectToScale.LocalScale, targetScale, time,
            While(objectToScale, _ => Vector3.Distance(objectToScale.LocalScale, targetScale) > accuracy)));

    public static IEnumerable<Wait> ScaleFromToByTime(
        SceneObject objectToScale, Vector3 fromScale, Vector3 targetScale, float time) =>
        Resize(objectToScale, fromScale, targetScale, time, UpToEnd);

    private static IEnumerable<Wait> Resize(
        SceneObject target, Vector3 from, Vector3 to, float time, Func<float, bool> runsWhile, float done = 0) =>
        Drive(time, f => target.LocalScale = Vectors.Lerp(from, to, f), runsWhile, done);
}
