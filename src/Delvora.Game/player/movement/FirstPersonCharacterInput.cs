/*
 * Turns the move joystick's input into a walking direction relative to where the body faces.
 * MobileInput is called once a frame while the controller is active, because the head bob advances
 * by the frame's time at each call. Jumps come separately, by signal from the jump button, and
 * both paths obey the same pause flag.
 */
namespace Delvora.Game.Player;

/// <summary>Walks the character where the move joystick points, bobs its head, and makes it jump.</summary>
public sealed class FirstPersonCharacterInput(ControlSettings settings, SceneObject headTransform) : Component
{
    public static readonly Signal<TutorialActionsTypes> OnMovement = new();
    public static readonly Signal OnMove = new();
    public static readonly Signal OnStop = new();

    /// <summary>The seconds for which the jump button should rest.</summary>
    public static readonly Signal<float> OnJump = new();

    private const float MinMovementMagnitude = 1;

    // A fully deflected diagonal can come out a hair short of length 1.
    private const float Rounding = 1e-4f;
    private const float DeadBand = 0.1f;
    private const float JumpHoldTime = 0.1f;
    /// <summary>Seconds after a jump before the button takes another.</summary>
    public const float JumpRecoveryTime = 1;

    private readonly ControlSettings _settings = settings;
    private readonly SceneObject _headTransform = headTransform;
    private readonly float[] _curve = settings.HeadBobFloatingCurve;
    private readonly float _moveSpeedCoef = 1;
    private readonly float _accelerationCoef = 1;
    private Vector3 _headDefaultPos;
    private Character _character = null!;
    private Vector2 _moveInput;
    private float _headFloatingCoef;
    private bool _isActive = true;

    public void MobileInput(Vector2 input)
    {
        // A pause feeds zero instead of returning early, so the direction below is cleared and the
        // character stops walking.
        _moveInput = _isActive ? input : Vector2.Zero;
        // Both sides are squared lengths. A diagonal of (0.7071, 0.7071) gives about 0.99998,
        // which passes only thanks to the rounding allowance.
        if (_moveInput.LengthSquared() >= MinMovementMagnitude - Rounding)
            OnMovement.Raise(TutorialActionsTypes.Move);

        // Both axes must be inside the band to count as standing: (0.05, 0.5) still moves.
        if (MathF.Abs(_moveInput.X) < DeadBand && MathF.Abs(_moveInput.Y) < DeadBand)
        {
            OnStop.Raise();
        }
        else
        {
            OnMove.Raise();
            BobHead();
        }

        _character.MovementDirection =
            (Owner.Right * _moveInput.X + Owner.Forward * _moveInput.Y) * _moveSpeedCoef * _accelerationCoef;
    }

    public void Pause() => _isActive = false;

    public void Continue() => _isActive = true;

    protected override void OnCreate() => (_character, _headDefaultPos) = (Owner.Get<Character>()!, _headTransform.LocalPosition);

    protected override void OnEnable() => Listen(ControlUI.OnJumpButtonClick, Jump);

    private void Jump()
    {
        if (!_isActive)
            return;

        _character.Jump();
        // The jump is held for 0.1 seconds and then let go, as a short press of a button would be.
        Tween.Delay(this, JumpHoldTime, StopJumping);
        OnJump.Raise(JumpRecoveryTime);
    }

    private void StopJumping() => _character.StopJumping();

    private void BobHead()
    {
        // The remainder keeps the phase below 1, so the bob loops, and it resumes where it left
        // off after a stop.
        _headFloatingCoef = (_headFloatingCoef + Host.Clock.Delta * _settings.HeadFloatSpeed) % 1;
        var along = _headFloatingCoef * (_curve.Length - 1);
        // With five keys a phase of 0.3 gives 1.2, so the height lies between keys 1 and 2. The
        // cap keeps key + 1 inside the array, which must hold at least two keys.
        var key = Math.Min((int)along, _curve.Length - 2);
        var height = Scalar.Lerp(_curve[key], _curve[key + 1], Scalar.SmoothStep(along - key));
        // The curve is a factor on the resting height, not an offset: 1.05 lifts a head at 1.6 to
        // 1.68.
        _headTransform.LocalPosition = _headDefaultPos with { Y = _headDefaultPos.Y * height };
    }
}
