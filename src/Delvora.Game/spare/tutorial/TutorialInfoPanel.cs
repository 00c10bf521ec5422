namespace Delvora.Game.Spare;

/// <summary>A panel that waits off to the side of its place.</summary>
public sealed class TutorialInfoPanel : Component
{
    private static readonly Vector3 Parking = new(2000, 0, 0);

    private Vector3 _defaultPos;

    protected override void OnStart()
    {
        _defaultPos = Owner.LocalPosition;
        Owner.LocalPosition = _defaultPos + Parking;
    }
}
