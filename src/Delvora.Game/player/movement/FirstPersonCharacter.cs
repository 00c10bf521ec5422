namespace Delvora.Game.Player;

/// <summary>The player's body: turns the camera up and down, and reports its height and its footsteps.</summary>
public class FirstPersonCharacter(SceneObject cameraParent) : Character
{
    public const float PitchLimit = 80;

    public static readonly Signal<float> OnUpdatePlayerPositionY = new();
    public static readonly Signal<Vector3> OnFootStep = new();

    // Squared, and measured on the flat.
    private readonly float _footStepDistance = 6;

    // Counted from where the character first stands and from wherever it is put, so that only walking makes a step.
    private Vector3? _lastStepPosition;
    private float _cameraPitch;

    public virtual void AddControlYawInput(float value)
    {
        if (value != 0)
            AddYawInput(value);
    }

    public virtual void AddControlPitchInput(float value, float minPitch, float maxPitch) =>
        _cameraPitch = Math.Clamp(_cameraPitch + value, minPitch, maxPitch);

    /// <summary>Gives the yaw to the body and the pitch to the camera, so that walking follows the view.</summary>
    public void Face(float yaw, float pitch)
    {
        Owner.Euler = new(0, Scalar.PositiveAngle(yaw), 0);
        _cameraPitch = Math.Clamp(Scalar.SignedAngle(pitch), -PitchLimit, PitchLimit);
        UpdateCameraParentRotation();
    }

    protected override void OnPlaced() => _lastStepPosition = Owner.Position;

    protected virtual void UpdateCameraParentRotation() => cameraParent.LocalEuler = new(_cameraPitch, 0, 0);

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        UpdateCameraParentRotation();
        var position = Owner.Position;
        OnUpdatePlayerPositionY.Raise(position.Y);
        _lastStepPosition ??= position;
        if ((position - _lastStepPosition.Value).Flat().LengthSquared() < _footStepDistance)
            return;

        _lastStepPosition = position;
        OnFootStep.Raise(position);
    }
}
