/*
 * Places the camera at a random offset from its resting pose in each frame while the component is
 * active. EnableShake and DisableShake merely choose the goal, and OnFrame moves the strength
 * towards it. Activate has to be called before a shake can show.
 */
namespace Delvora.Game.Spare;

/// <summary>Jitters a camera about its resting pose. The shake swells and dies away rather than switching at once.</summary>
public sealed class CameraShake(SceneObject camera, float shakeAcceleration) : Component
{
    private const float DefaultForce = 0.7f;
    private const float DefaultAmplitude = 0.1f;

    private readonly SceneObject _camera = camera;
    private readonly float _shakeAcceleration = shakeAcceleration;
    private Vector3 _restPosition;
    private Quaternion _restRotation;
    private float _force = DefaultForce;
    private float _amplitude = DefaultAmplitude;
    private float _strength;
    private bool _isCameraActive;
    private bool _isShaking;

    public void Activate() => _isCameraActive = true;

    public void Deactivate() => _isCameraActive = false;

    public void EnableShake(float force = DefaultForce, float amplitude = DefaultAmplitude) =>
        (_isShaking, _force, _amplitude) = (true, force, amplitude);

    public void DisableShake() => _isShaking = false;

    /// <summary>
    /// The pose is taken once. While active, OnFrame writes over movement that other code gives the
    /// camera.
    /// </summary>
    protected override void OnStart() => (_restPosition, _restRotation) = (_camera.LocalPosition, _camera.LocalRotation);

    protected override void OnFrame()
    {
        if (!_isCameraActive)
            return;

        // At strength 0 the reach is 0 and the camera rests exactly. At full strength the defaults
        // give a reach of 0.1, and 0.1 * 0.7 = 0.07 for the turn.
        var reach = _amplitude * _strength;
        _camera.LocalPosition = _restPosition + Host.Random.InUnitSphere() * reach;
        // Adding the parts of two quaternions does not keep the length at 1, which a rotation
        // needs, so the sum is normalised.
        _camera.LocalRotation =
            Quaternion.Normalize(_restRotation + new Quaternion(Host.Random.InUnitCube() * reach * _force, 0));
        // With an acceleration of 2 the shake takes half a second to swell from 0 to 1, and as
        // long to die away.
        _strength = Scalar.MoveTowards(_strength, _isShaking ? 1 : 0, Host.Clock.Delta * _shakeAcceleration);
    }
}
