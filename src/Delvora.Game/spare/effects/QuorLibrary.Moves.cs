/*
 * Moves objects by writing a position for each step of a sequence. Most world moves go through
 * Move, which fixes the start once but asks for the target at every step, so the same code serves
 * a fixed point and a moving object. The variants with a delay wrap a plain one in After. Some
 * moves finish by writing the target exactly, while others stop where their last step left them.
 */
using Delvora.Game.Spare;

namespace Delvora.Game.Foundation;

/// <summary>Moves along lines and arcs, in the world unless their name says local.</summary>
public static partial class QuorLibrary
{
    /// <summary>
    /// The square of a distance of 0.00001.
    /// </summary>
    private const float SamePlaceSquared = 1e-10f;

    public static IEnumerable<Wait> LocalLinearMovement(
        SceneObject objectToMove, Vector3 targetPos, float time, float accuracy) =>
        LocalLinearMovement(objectToMove, targetPos, time).Then(() => objectToMove.LocalPosition = targetPos);

    public static IEnumerable<Wait> LocalLinearMovementWithDelay(
        SceneObject transform, Vector3 to, float time, float delayTime) =>
        LocalLinearMovement(transform, to, time).After(delayTime);

    /// <summary>
    /// Throw does the moving; the closing write removes whatever gap its last step left.
    /// </summary>
    public static IEnumerable<Wait> LinearMovement(SceneObject objectToMove, Vector3 targetPos, float time) =>
        Throw(objectToMove, targetPos, time).Then(() => objectToMove.Position = targetPos);

    public static IEnumerable<Wait> LinearMovementWithDelay(
        SceneObject objectToMove, Vector3 targetPos, float time, float delayTime) =>
        LinearMovement(objectToMove, targetPos, time).After(delayTime);

    public static IEnumerable<Wait> Throw(SceneObject objectToMove, Vector3 targetPos, float time) =>
        Move(objectToMove, () => targetPos, time, Ease.Linear);

    /// <summary>
    /// Ends by distance and not by time: it runs until the object is within accuracy of the target.
    /// </summary>
    public static IEnumerable<Wait> lerpByTimeNotLocal(SceneObject objectToMove, Vector3 targetPos, float time, float accuracy) =>
        Slide(() => objectToMove.Position, p => objectToMove.Position = p, targetPos, time,
            _ => Vector3.Distance(objectToMove.Position, targetPos) > accuracy);

    /// <summary>Local; <paramref name="speed"/> is the share of the gap that each frame closes.</summary>
    public static IEnumerable<Wait> smoothMove(SceneObject objectToMove, Vector3 targetPos, float speed, float accuracy) =>
        EachFrame(
            () => Vector3.Distance(objectToMove.LocalPosition, targetPos) > accuracy,
            () => objectToMove.LocalPosition = Vectors.Lerp(objectToMove.LocalPosition, targetPos, speed));

    /// <summary>Local, and by the clock: unlike the others, its first step does not advance.</summary>
    public static IEnumerable<Wait> smoothMoveByTime(SceneObject objectToMove, Vector3 end_pos, float time) => Begin(() =>
    {
        // These locals live as long as the sequence and are shared by the test and the step below.
        var (from, began, f) = (objectToMove.LocalPosition, Host.Current.Clock.Now, 0f);
        // An object already at the target takes no step, since the distance is tested before the
        // first one.
        return EachFrame(() => f < 1 && Vector3.DistanceSquared(objectToMove.LocalPosition, end_pos) >= SamePlaceSquared, () =>
        {
            // Half a second into a move of 2 seconds gives 0.25. A time of zero or less gives 1, a
            // jump to the end in one step, and avoids dividing by zero.
            f = time > 0 ? (Host.Current.Clock.Now - began) / time : 1;
            objectToMove.LocalPosition = Vectors.Lerp(from, end_pos, f);
        });
    });

    public static IEnumerable<Wait> SmoothMovement(SceneObject transform, Vector3 to, float time) =>
        Move(transform, () => to, time, Eased);

    public static IEnumerable<Wait> SmoothMovementDelay(SceneObject transform, Vector3 to, float time, float delay) =>
        SmoothMovement(transform, to, time).After(delay);

    public static IEnumerable<Wait> LocalSmoothMovement(SceneObject transform, Vector3 to, float time) => Begin(() =>
    {
        // The start is kept, as the step overwrites LocalPosition and every later step must still
        // measure from the same place.
        var from = transform.LocalPosition;
        return Drive(time, f => transform.LocalPosition = Vectors.Lerp(from, to, Eased(f)), While(transform, BeforeEnd));
    });

    public static IEnumerable<Wait> LocalSmoothMovementWithDelay(
        float delayTime, SceneObject transform, Vector3 to, float time) =>
        LocalSmoothMovement(transform, to, time).After(delayTime);

    /// <summary>
    /// The target's position is read anew at each step, so the object still arrives when the target
    /// moves meanwhile.
    /// </summary>
    public static IEnumerable<Wait> SmoothMovementUpdated(SceneObject transform, SceneObject to, float time) =>
        Move(transform, () => to.Position, time, Eased);

    public static IEnumerable<Wait> LinearMovementUpdated(SceneObject transform, SceneObject to, Vector3 ofsset, float time) =>
        Move(transform, () => to.Position + ofsset, time, Ease.Linear);

    /// <summary>
    /// The fraction is ignored: the time only limits how long the looker keeps turning to the
    /// target.
    /// </summary>
    public static IEnumerable<Wait> LookAtUpdated(SceneObject looker, SceneObject target, Vector3 offset, float time) =>
        Drive(time, _ => looker.LookAt(target.Position + offset), BeforeEnd);

    public static IEnumerable<Wait> HideDetailWithDelay(SceneObject objectToMove, float deltaY, float time, float delayTime) =>
        Begin(() =>
        {
            // With the collider off and the body kinematic, physics can't push against the move
            // that follows. Both parts must exist, or Part throws. They stay in this state
            // afterwards.
            Part<Collider>(objectToMove).Enabled = false;
            Part<RigidBody>(objectToMove).IsKinematic = true;
            // The goal counts from where the object is when the move begins; a negative deltaY
            // sinks it.
            return LinearMovement(objectToMove, objectToMove.Position + Vectors.Up * deltaY, time);
        }).After(delayTime);

    public static IEnumerable<Wait> SmoothMovementRelativeToScreenResolution(
        SceneObject transform, float time, float delay, float screenPercent) => Begin(() =>
    {
        var height = (int)Host.Current.Display.Size.Y;
        // The share is measured from the bottom, while the local y counts from the middle. At a
        // height of 1080, a screenPercent of 0.25 gives 270 - 540 = -270. It is a fraction, so a
        // quarter is 0.25 and not 25. The height is an int, so its half is rounded down.
        var to = transform.LocalPosition with { Y = screenPercent * height - height / 2 };
        return Slide(() => transform.LocalPosition, p => transform.LocalPosition = p, to, time, UpToEnd);
    }).After(delay);

    public static IEnumerable<Wait> ParabolaMovement(
        RigidBody objectToMove, Vector3 startPos, Vector3 targetPos, float height, float time) => Begin(() =>
    {
        // Gravity is off and the body kinematic during the flight, as the position is written
        // directly. The last step turns gravity on and kinematic off, whatever they were before.
        SetFalling(objectToMove, false);
        return ParabolaMovementTransform(objectToMove.Owner, startPos, targetPos, height, time);
    }).Then(() => SetFalling(objectToMove, true));

    /// <summary>
    /// The arc begins at startPos, so an object that is elsewhere jumps there. The steps stop
    /// before the end of the arc, and the closing write puts the object on the target.
    /// </summary>
    public static IEnumerable<Wait> ParabolaMovementTransform(
        SceneObject objectToMove, Vector3 startPos, Vector3 targetPos, float height, float time) =>
        Drive(time, f => objectToMove.Position = MathParabola.Parabola(startPos, targetPos, height, f), BeforeEnd)
            .Then(() => objectToMove.Position = targetPos);

    /// <summary>
    /// The curve reshapes the fraction before it is used. A target that moves shifts the whole
    /// remaining path, because the blend is between the fixed start and the target of the moment.
    /// </summary>
    private static IEnumerable<Wait> Move(SceneObject mover, Func<Vector3> to, float time, Func<float, float> curve) =>
        Begin(() =>
    {
        var from = mover.Position;
        return Drive(time, f => mover.Position = Vectors.Lerp(from, to(), curve(f)), While(mover, BeforeEnd));
    });

    /// <summary>
    /// Smoothing twice makes the start and the stop gentler than smoothing once.
    /// </summary>
    private static float Eased(float fraction) => Scalar.SmoothStep(Scalar.SmoothStep(fraction));
}
