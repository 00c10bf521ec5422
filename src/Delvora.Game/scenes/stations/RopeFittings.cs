namespace Delvora.Game.Scenes;

/// <summary>While there is a rope, keeps its balloons over the mouth of the hole and its handle on the loose end.</summary>
public sealed class RopeFittings(Spline rope, SceneObject mouth, SceneObject balloons, SceneObject handle) : Component
{
    // Degrees, and radians a second round each axis.
    private const float Sway = 4;
    private static readonly Vector3 SwayPace = new(0.9f, 0.4f, 1.3f);

    private readonly Spline _rope = rope;
    private readonly SceneObject _mouth = mouth;
    private readonly SceneObject _balloons = balloons;
    private readonly SceneObject _handle = handle;

    public static SceneObject Build(Spline rope, SceneObject mouth)
    {
        var balloons = new SceneObject("Balloons") { new MeshView(RopeModels.Balloons) { CastsShadow = false } }.Inactive();
        var handle = new SceneObject("Handle") { new MeshView(RopeModels.Handle) { CastsShadow = false } }.Inactive();
        return new("Fittings") { new RopeFittings(rope, mouth, balloons, handle), balloons, handle };
    }

    protected override void OnLateFrame()
    {
        _balloons.Active = _handle.Active = _rope.Length > 0;
        if (!_handle.Active)
            return;

        (_balloons.Position, _balloons.LocalEuler) = (_mouth.Position, Vector3.Sin(SwayPace * Host.Clock.Now) * Sway);
        (_handle.Position, _handle.Rotation) = (_rope.Evaluate(1), Rotations.FromTo(-Vectors.Up, _rope.Direction(1)));
    }
}
