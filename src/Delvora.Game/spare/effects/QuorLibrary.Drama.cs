/*
 * Returns effects as sequences of waits, which do their work while something steps through them.
 * SlowMotion changes the shared game clock and puts it back to full pace in its last step, so a
 * sequence dropped halfway leaves the game slow. The other two act on the one camera or body they
 * are given.
 */
using Delvora.Engine.Spare;

namespace Delvora.Game.Foundation;

/// <summary>Slow motion, a shaking camera and a body that comes to rest.</summary>
public static partial class QuorLibrary
{
    // Factors per frame.
    private const float SlowDown = 0.94f;
    private const float SpeedUp = 1.06f;
    private const float Braking = 0.95f;

    /// <summary>
    /// 0.95 to the power of 100 leaves about 0.6 percent of the speed.
    /// </summary>
    private const int BrakingFrames = 100;

    /// <summary>Slows the whole game to <paramref name="limit"/> for about <paramref name="time"/> real seconds.</summary>
    public static IEnumerable<Wait> SlowMotion(float time, float limit)
    {
        var clock = Host.Current.Clock;
        // From full pace to a limit of 0.5 takes 12 frames. The limit must be above 0, which
        // repeated multiplying only approaches. Speeding up can overshoot 1, so the last step sets
        // it exactly.
        return EachFrame(() => clock.TimeScale > limit, () => SetPace(clock.TimeScale * SlowDown))
            .Append(Wait.Seconds(limit * time))
            .Concat(EachFrame(() => clock.TimeScale < 1, () => SetPace(clock.TimeScale * SpeedUp)))
            .Then(() => SetPace(1));

        // The physics step shrinks with the time scale, so slowed bodies still move smoothly.
        void SetPace(float scale) => (clock.TimeScale, clock.PhysicsStep) = (scale, scale * Clock.DefaultPhysicsStep);
    }

    public static IEnumerable<Wait> SmoothCameraShake(CameraNoise camera, float intensity, float time)
    {
        return Gain(0, intensity).Concat(Gain(intensity, 0));

        IEnumerable<Wait> Gain(float from, float to) => Slide(() => from, v => camera.AmplitudeGain = v, to, time / 2, UpToEnd);
    }

    public static IEnumerable<Wait> SmoothDisableRigidbody(RigidBody t)
    {
        for (var frame = 0; frame < BrakingFrames; frame++)
        {
            t.Velocity *= Braking;
            t.AngularVelocity *= Braking;
            yield return Wait.Frame;
        }
    }
}
