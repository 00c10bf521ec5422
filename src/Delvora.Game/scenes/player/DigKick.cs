namespace Delvora.Game.Scenes;

/// <summary>Lets the view feel each bite. It only rolls and zooms, so the crosshair stays on its mark.</summary>
public sealed class DigKick(Camera camera) : Component
{
    private const float Seconds = 0.24f;
    private const float DrillShare = 0.3f;

    // Degrees.
    private const float Roll = 0.55f;
    private const float Zoom = 1.1f;

    private readonly Camera _camera = camera;
    private readonly float _restingFieldOfView = camera.FieldOfView;
    private float _struckAt;
    private float _strength;

    protected override void OnEnable() => Listen(TerrainDigExecutor.OnDig, OnDig);

    protected override void OnLateFrame()
    {
        // A sharp rise and a slow fall.
        var age = Scalar.Clamp01((Host.Clock.Now - _struckAt) / Seconds);
        var kick = age < 1 ? _strength * MathF.Sin(MathF.Sqrt(age) * MathF.PI) : 0;
        _camera.FieldOfView = _restingFieldOfView - kick * Zoom;
        _camera.Owner.LocalEuler = new(0, 0, kick * Roll);
    }

    private void OnDig(HandObjectsTypes tool, Vector3 origin, Vector3 point, float size)
    {
        if (tool != HandObjectsTypes.Bomb)
            (_struckAt, _strength) = (Host.Clock.Now, tool == HandObjectsTypes.Drill ? DrillShare : 1);
    }
}
