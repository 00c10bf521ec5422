namespace Delvora.Game.World;

/// <summary>Dims the sun and shifts the ambient colour with the depth of the player, or of the view during a rope ride.</summary>
public sealed class SceneLightController(
    SceneLightSettingsSO config, Light light, SceneObject playerTransform, SceneObject ropeCameraTarget) : Component
{
    /// <summary>Seconds from a rescue to daylight, so that the player has been put back first.</summary>
    public const float ResetDelay = 0.1f;

    private readonly SceneLightSettingsSO _config = config;
    private readonly Light _light = light;
    private readonly SceneObject _playerTransform = playerTransform;
    private readonly SceneObject _ropeCameraTarget = ropeCameraTarget;
    private float _lastValue;
    private SceneObject _targetTransform = playerTransform;

    protected override void OnEnable()
    {
        Listen(RopeMiniGame.OnStartRope, () => _targetTransform = _ropeCameraTarget);
        Listen(RopeMiniGame.OnFinishRope, () => _targetTransform = _playerTransform);
        Listen(PauseUI.OnPlayerStuck, ResetSoon);
        Listen(StuckedTeleport.OnPlayerFallsThroughGround, ResetSoon);
    }

    protected override void OnFrame()
    {
        var height = _targetTransform.Position.Y;
        if (height != _lastValue && height <= 0)
            Apply(height);
    }

    private void ResetSoon() => Tween.Delay(this, ResetDelay, () => Apply(0));

    private void Apply(float height)
    {
        _lastValue = height;
        var darkness = Scalar.Clamp01(-height / _config.MaxDepth);
        _light.Intensity = Scalar.Lerp(_config.LightIntensity.X, _config.LightIntensity.Y, darkness);
        Host.Lighting.Ambient = Color.Lerp(_config.FromColor, _config.ToColor, darkness);
    }
}
