namespace Delvora.Engine.Timing;

/// <summary>Game time, which follows the time scale, and real time, which does not. All in seconds.</summary>
public sealed class Clock
{
    public const float DefaultPhysicsStep = 0.02f;

    // After a stall the simulation drops time rather than spiral into ever longer frames.
    private const float MaxPhysicsBacklog = 0.1f;

    private float _physicsBacklog;

    public float Now => (float)Elapsed;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public long Frame { get; private set; }
    public float TimeScale { get; set; } = 1;
    public float PhysicsStep { get; set; } = DefaultPhysicsStep;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float PhysicsBlend => _physicsBacklog / PhysicsStep;

    internal double Elapsed { get; private set; }
    internal double RealElapsed { get; private set; }

    internal void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = seconds * TimeScale;
        Elapsed += Delta;
        RealElapsed += seconds;
        _physicsBacklog = MathF.Min(_physicsBacklog + Delta, MaxPhysicsBacklog);
    }

    internal bool TakePhysicsStep()
    {
        if (_physicsBacklog < PhysicsStep)
            return false;

        _physicsBacklog -= PhysicsStep;
        return true;
    }
}
