namespace Delvora.Game.Economy;

/// <summary>Tells a look at the rope from one that only grazes its thick collider on the way to the earth.</summary>
public sealed class RopeAim(Spline rope) : Component
{
    // The sine of 45 degrees. Someone who looks down more steeply than this means to dig, even with the rope at their feet.
    private const float SteepestLookDown = 0.7f;

    // The cosine of 19 degrees, which is how far from the crosshair the rope may be.
    private const float Cone = 0.945f;

    // How far along the rope it is searched each way, and how finely.
    private const float Stretch = 3;
    private const float Step = 0.2f;

    private readonly Spline _rope = rope;

    public bool IsAimedAt(SceneObject eye, Vector3 near)
    {
        if (eye.Forward.Y < -SteepestLookDown)
            return false;

        var middle = _rope.Project(near) * _rope.Length;
        for (var along = middle - Stretch; along <= middle + Stretch; along += Step)
        {
            var sight = _rope.Evaluate(along / _rope.Length) - eye.Position;
            if (Vector3.Dot(sight.Normalized(), eye.Forward) > Cone
                && !Host.Physics.Raycast(eye.Position, sight, sight.Length(), Layers.Ground, out _))
                return true;
        }

        return false;
    }
}
