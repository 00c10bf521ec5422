/*
 * Holds the building blocks of the other effects. Slide reads a start value and blends from it to
 * the goal through Drive; EachFrame repeats a step for as long as its own test holds. The tests
 * given to Drive take the fraction done, and While adds a check that the target still exists.
 */
namespace Delvora.Game.Foundation;

/// <summary>The steps that the families of effects share.</summary>
public static partial class QuorLibrary
{
    private static bool BeforeEnd(float fraction) => fraction < 1;

    /// <summary>Takes one more step when the fraction lands exactly on 1.</summary>
    private static bool UpToEnd(float fraction) => fraction <= 1;

    /// <summary>
    /// The order matters: a destroyed target stops the effect before runsWhile can read from it.
    /// </summary>
    private static Func<float, bool> While(IDestructible target, Func<float, bool> runsWhile) =>
        f => !target.IsDestroyed && runsWhile(f);

    private static IEnumerable<Wait> Slide(
        Func<float> read, Action<float> write, float to, float time, Func<float, bool> runsWhile) => Begin(() =>
    {
        // Read once: reading at each step would blend from a value already moved, and the pace
        // would no longer be even.
        var from = read();
        return Drive(time, f => write(Scalar.Lerp(from, to, f)), runsWhile);
    });

    private static IEnumerable<Wait> Slide(
        Func<Vector3> read, Action<Vector3> write, Vector3 to, float time, Func<float, bool> runsWhile) => Begin(() =>
    {
        var from = read();
        return Drive(time, f => write(Vectors.Lerp(from, to, f)), runsWhile);
    });

    private static IEnumerable<Wait> EachFrame(Func<bool> runsWhile, Action step)
    {
        // Tested before the first step too, so a condition that is false from the start costs
        // neither a step nor a frame.
        while (runsWhile())
        {
            step();
            yield return Wait.Frame;
        }
    }

    private static T Part<T>(SceneObject owner) where T : class =>
        owner.Get<T>() ?? throw new InvalidOperationException($"{owner.Name} has no {typeof(T).Name}.");

    /// <summary>
    /// Keeps the two flags opposite: a body that falls is not kinematic, and one that is held has
    /// no gravity.
    /// </summary>
    private static void SetFalling(RigidBody body, bool falls) => (body.IsKinematic, body.UsesGravity) = (!falls, falls);
}
