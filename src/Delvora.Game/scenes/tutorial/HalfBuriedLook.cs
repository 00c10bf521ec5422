namespace Delvora.Game.Scenes;

/// <summary>Shows a find that is not free yet sticking out of the floor of its hollow, rather than hanging above it.</summary>
public sealed class HalfBuriedLook(Collectable find) : Component
{
    private const float DeepestHollow = 2;

    private readonly Collectable _find = find;

    public SceneObject Container => Owner.Children[0];

    protected override void OnFrame()
    {
        var floor = default(RayHit);
        var isHanging = _find.IsBuried && Host.Physics.Raycast(Owner.Position, Vectors.Down, DeepestHollow, Layers.Ground, out floor);
        Container.Position = isHanging ? floor.Point : Owner.Position;
    }
}
