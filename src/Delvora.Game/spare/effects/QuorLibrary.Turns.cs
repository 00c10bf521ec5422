/*
 * Turns objects by writing Euler angles, or a rotation in the case of RotateAroundObject.
 * TurnShortWay changes the goal so that each angle takes its shorter way round, whereas
 * TurnPlainly blends the numbers as they are. Spin and RotateAroundObject add a small turn per
 * frame instead of blending.
 */
namespace Delvora.Game.Foundation;

/// <summary>Rotations, in degrees.</summary>
public static partial class QuorLibrary
{
    private const float AlmostDone = 0.999f;
    private const float FullTurn = 360;

    public static IEnumerable<Wait> RotateEuler(SceneObject objectToRotate, Vector3 targetRotate, float time) =>
        TurnShortWay(objectToRotate, () => objectToRotate.Euler, a => objectToRotate.Euler = a, targetRotate, time);

    public static IEnumerable<Wait> RotateEulerDelay(SceneObject objectToRotate, Vector3 targetRotate, float time, float delay) =>
        RotateEuler(objectToRotate, targetRotate, time).After(delay);

    public static IEnumerable<Wait> RotateLocalEuler(SceneObject objectToRotate, Vector3 targetRotate, float time) =>
        TurnShortWay(objectToRotate, () => objectToRotate.LocalEuler, a => objectToRotate.LocalEuler = a, targetRotate, time);

    public static IEnumerable<Wait> RotateLocalEulerDelay(
        SceneObject objectToRotate, Vector3 targetRotate, float time, float delay) =>
        RotateLocalEuler(objectToRotate, targetRotate, time).After(delay);

    /// <summary>
    /// Goes by the plain numbers: from 350 to 10 it turns back through 340 degrees, where
    /// RotateEuler would turn 20 forward.
    /// </summary>
    public static IEnumerable<Wait> rotateByTime(SceneObject objectToRotate, Vector3 targetRotate, float time, float accuracy) =>
        TurnPlainly(objectToRotate, () => objectToRotate.Euler, a => objectToRotate.Euler = a, targetRotate, time, accuracy);

    public static IEnumerable<Wait> rotateLocalEulerByTime(
        SceneObject objectToRotate, Vector3 targetRotate, float time, float accuracy) => TurnPlainly(
        objectToRotate, () => objectToRotate.LocalEuler, a => objectToRotate.LocalEuler = a, targetRotate, time, accuracy);

    public static IEnumerable<Wait> RotateLocalEulerWithDelay(
        SceneObject objectToRotate, Vector3 targetRotate, float time, float delayTime, float accuracy) =>
        rotateLocalEulerByTime(objectToRotate, targetRotate, time, accuracy).After(delayTime);

    public static IEnumerable<Wait> RotateAroundY(SceneObject transform, float speed, float time) =>
        Spin(transform, Vector3.UnitY, speed, time);

    public static IEnumerable<Wait> RotateAroundZ(SceneObject transform, float speed, float time) =>
        Spin(transform, Vector3.UnitZ, speed, time);

    /// <summary>One full turn of the x angle.</summary>
    public static IEnumerable<Wait> Rotate(SceneObject obj, float duration) => Begin(() =>
    {
        // The other two angles are read once: past a quarter turn they would read back flipped by 180 degrees.
        var start = obj.Euler;
        // The goal lies a full turn beyond the start, as blending to the same angle would not
        // move. Starting at 90, the value runs towards 450, and 400 is written as 40.
        return Slide(() => start.X, x => obj.Euler = start with { X = x % FullTurn }, start.X + FullTurn, duration, BeforeEnd);
    });

    /// <summary>Half a turn about the upright through the centre.</summary>
    public static IEnumerable<Wait> RotateAroundObject(SceneObject cameraTransform, SceneObject centerTransform, float time) =>
        Drive(time, _ =>
        {
            // Each frame takes its share of 180 degrees: with a time of 2 and a frame of 0.02
            // seconds, 1.8 degrees. The frames add up to about half a turn, with no final
            // correction. The centre is read anew each frame, so it may move.
            var (turn, centre) = (Rotations.About(Vectors.Down, -FullTurn / 2 * FrameTime / time), centerTransform.Position);
            // The offset from the centre is turned, not the position itself, which would circle
            // the world's origin. The rotation gets the same turn, so the camera keeps its view of
            // the centre.
            cameraTransform.Position = centre + turn.Apply(cameraTransform.Position - centre);
            cameraTransform.Rotation = turn * cameraTransform.Rotation;
        }, UpToEnd);

    private static IEnumerable<Wait> TurnShortWay(
        SceneObject target, Func<Vector3> read, Action<Vector3> write, Vector3 to, float time) => Begin(() =>
    {
        var gap = to - read();
        var shortest = new Vector3(Scalar.SignedAngle(gap.X), Scalar.SignedAngle(gap.Y), Scalar.SignedAngle(gap.Z));
        // The goal is the present angle plus the short gap, so it can lie outside 0 to 360. From
        // 350 to 10 the gap of -340 becomes 20, and the goal is 370.
        return Slide(read, write, read() + shortest, time, While(target, UpToEnd));
    });

    /// <summary>
    /// Stops at 99.9 percent of the time or within accuracy of the goal, whichever comes first, so
    /// the exact goal may not be written.
    /// </summary>
    private static IEnumerable<Wait> TurnPlainly(
        SceneObject target, Func<Vector3> read, Action<Vector3> write, Vector3 to, float time, float accuracy) =>
        Slide(read, write, to, time, While(target, f => f < AlmostDone && Vector3.Distance(read(), to) > accuracy));

    /// <summary>Turns at <paramref name="speed"/> a second, yet always ends that many degrees from where it began.</summary>
    private static IEnumerable<Wait> Spin(SceneObject target, Vector3 angle, float speed, float time) => Begin(() =>
    {
        // Fixed before the spin, as the steps below change the angle it is measured from.
        var end = target.LocalEuler + angle * speed;
        // With a speed of 90 and a time of 2, it turns through about 180 degrees and is then set
        // to 90 from the start. The axis doubles as the blend weight: its 1 takes the end angle,
        // and its zeros leave the other two angles as they are. It must therefore be a unit axis
        // such as UnitY.
        return Drive(time, _ => target.LocalEuler += angle * speed * FrameTime, BeforeEnd)
            .Then(() => target.LocalEuler = Vector3.Lerp(target.LocalEuler, end, angle));
    });
}
