/*
 * Turns a swipe into a limited, eased turn of the camera's owner. Rotate expects the offset since
 * the swipe began, because its base, _currentAngles, stands still until FinishRotate replaces it
 * with the angles reached. Each call while open closes a twentieth of the gap, so it has to be
 * repeated to arrive.
 */
namespace Delvora.Game.Economy;

/// <summary>Looking about during the ride by swiping. The ride's screen is not connected to it.</summary>
public sealed partial class RopeMiniGame
{
    private readonly float _lerpSpeed = 0.05f;
    private readonly float _sensivity = 8;
    private readonly Vector3 _angleLimits = new(0, 30, 45);
    private Vector3 _currentAngles;
    private Vector3 _oldAngle;

    private SceneObject? _lookContainer => _camera?.Owner;

    public void Rotate(Vector2 offset)
    {
        if (!IsOpen)
            return;

        // Sideways movement is kept in Z and upright movement in Y. From rest, 10 sideways gives
        // 80, clamped to 45, and the first call reaches 2.25.
        var target = Vector3.Clamp(_currentAngles + new Vector3(0, offset.Y, offset.X) * _sensivity, -_angleLimits, _angleLimits);
        _oldAngle.Y = Scalar.LerpAngle(_oldAngle.Y, target.Y, _lerpSpeed);
        _oldAngle.Z = Scalar.LerpAngle(_oldAngle.Z, target.Z, _lerpSpeed);
        // Y and Z change places here, so a sideways swipe turns the object about its Y axis.
        _lookContainer?.LocalEuler = new(0, _oldAngle.Z, _oldAngle.Y);
    }

    public void FinishRotate() => _currentAngles = _oldAngle;
}
