namespace Delvora.Game.Scenes;

/// <summary>
/// Keeps whatever is held alive: it rises into view, breathes, sways with each step and trails behind the look.
/// </summary>
public sealed class HandSway : Component
{
    /// <summary>Seconds that a tool just taken up takes to rise into view.</summary>
    public const float RaiseSeconds = 0.38f;

    private const float LoweredPitch = 38;

    // Radians a second, and units.
    private const float BreathPace = 1.7f;
    private const float BreathDepth = 0.005f;
    private const float StridePace = 5.65f;
    private const float StrideWidth = 0.016f;
    private const float StrideDip = 0.011f;
    private const float LiftPerFallSpeed = 0.005f;
    private const float MaxLift = 0.04f;

    // The hands point where the eye did this many seconds ago, but never more than a few degrees off.
    private const float LagSeconds = 0.018f;
    private const float MaxLag = 4;
    private const float EaseRate = 11;

    private Character _body = null!;
    private Vector3 _lastLook;
    private Vector3 _lag;
    private float _walk;
    private float _lift;
    private float _takenUpAt;

    protected override void OnEnable() => Listen(ToolHandler.OnActivateToolType, _ => _takenUpAt = Host.Clock.Now);

    protected override void OnStart() => _body = Owner.GetInParents<Character>()!;

    protected override void OnLateFrame()
    {
        var (now, seconds) = (Host.Clock.Now, Host.Clock.Delta);
        if (seconds <= 0)
            return;

        var ease = Scalar.Damp(EaseRate, seconds);
        var look = Owner.Parent!.Euler;
        var turn = new Vector3(Scalar.SignedAngle(look.X - _lastLook.X), Scalar.SignedAngle(look.Y - _lastLook.Y), 0);
        _lastLook = look;
        _lag = Vectors.Lerp(_lag, (-turn / seconds * LagSeconds).Limited(MaxLag), ease);
        _walk = Scalar.Lerp(_walk, _body.IsGrounded ? _body.Velocity.Flat().Length() / _body.MaxSpeed : 0, ease);
        _lift = Scalar.Lerp(_lift, Math.Clamp(-_body.Velocity.Y * LiftPerFallSpeed, -MaxLift, MaxLift), ease);

        var stride = new Vector3(MathF.Sin(now * StridePace) * StrideWidth, MathF.Cos(2 * now * StridePace) * StrideDip, 0);
        var lowered = 1 - Ease.OutBack(Scalar.Clamp01((now - _takenUpAt) / RaiseSeconds));
        Owner.LocalPosition = stride * _walk + Vectors.Up * (MathF.Sin(now * BreathPace) * BreathDepth + _lift);
        Owner.LocalEuler = _lag + Vectors.Right * lowered * LoweredPitch;
    }
}
