namespace Delvora.Game.Scenes;

/// <summary>Moves a held drill: it leans into its work, shakes, and spins its bit up and down.</summary>
public sealed class DrillMotor(SceneObject[] bits) : Component
{
    private const float ThrustRate = 9;
    private const float SpinRate = 4;
    private const float JoltRate = 14;
    private const float JoltDepth = 0.035f;

    // Degrees a second. Much faster, and the thread would seem to stand still from frame to frame.
    private const float IdleSpin = 140;
    private const float FullSpin = 1900;

    private const float IdleShake = 0.0006f;
    private const float FullShake = 0.006f;

    // Radians a second along each axis, with no common beat.
    private static readonly Vector3 ShakePace = new(71, 89, 53);

    private static readonly HandMotion Thrust = new(
        new(0, new(0.42f, -0.33f, 0.76f), new(-8, -16, 0)),
        new(1, new(0.38f, -0.3f, 0.86f), new(-13, -19, -5), Ease.Linear));

    private readonly SceneObject[] _bits = bits;
    private float _thrust;
    private float _spin;
    private float _angle;
    private float _jolt;

    public void Jolt() => _jolt = 1;

    public void Turn(bool isDrilling)
    {
        var seconds = Host.Clock.Delta;
        _thrust = Scalar.Lerp(_thrust, isDrilling ? 1 : 0, Scalar.Damp(ThrustRate, seconds));
        _spin = Scalar.Lerp(_spin, isDrilling ? FullSpin : IdleSpin, Scalar.Damp(SpinRate, seconds));
        _jolt = Scalar.Lerp(_jolt, 0, Scalar.Damp(JoltRate, seconds));
        _angle = Scalar.PositiveAngle(_angle + _spin * seconds);

        Thrust.Apply(Owner, _thrust);
        Owner.LocalPosition += Vector3.Sin(ShakePace * Host.Clock.Now) * Scalar.Lerp(IdleShake, FullShake, _thrust)
            + Vectors.Forward * _jolt * JoltDepth;
        foreach (var bit in _bits)
            bit.LocalEuler = new(0, 0, -_angle);
    }
}
