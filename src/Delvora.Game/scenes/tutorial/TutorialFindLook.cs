namespace Delvora.Game.Scenes;

/// <summary>
/// Shows the tutorial's find sticking out of the floor of its hollow until it is free, rather than hanging above it, and keeps
/// the pointer's spot just clear of it from wherever it is seen.
/// </summary>
public sealed class TutorialFindLook(Collectable find, SceneObject pointerSpot) : Component
{
    private const float DeepestHollow = 2;
    private const float PointerGap = 0.25f;

    private readonly Collectable _find = find;
    private readonly SceneObject _container = find.Owner.Children.Single();
    private readonly SceneObject _pointerSpot = pointerSpot;

    protected override void OnFrame()
    {
        _container.Position =
            _find.IsBuried && Host.Physics.Raycast(Owner.Position, Vectors.Down, DeepestHollow, Layers.Ground, out var floor)
                ? floor.Point
                : Owner.Position;
        _pointerSpot.Position = _container.Position + PlayerManager.Instance.CameraPoint.Up * PointerGap;
    }
}
