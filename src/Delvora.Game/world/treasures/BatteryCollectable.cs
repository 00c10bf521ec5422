namespace Delvora.Game.World;

/// <summary>A drill battery: it flies to the player and recharges the drill instead of going into the backpack.</summary>
public sealed class BatteryCollectable(CollectableSO item, CollectableSettingsSO settings, CollectableView view)
    : Collectable(item, settings, view)
{
    public static readonly Signal OnCollectDrillBattery = new();

    private const float FlightSeconds = 1;

    public override bool NeedsRoom => false;

    public override void Collect()
    {
        if (!TryToTake())
            return;

        DisableOutline();
        CollectAnimation();
        ShowFX();
        OnCollectEvent();
    }

    protected override void CollectAnimation()
    {
        (_rb.IsKinematic, _rb.UsesGravity) = (true, false);

        // At full size it would blot out the view as it arrives.
        _container.ScaleTo(0, FlightSeconds);
        Owner.MoveTo(PlayerManager.Instance.CameraPoint.Position, FlightSeconds).Then(() =>
        {
            OnCollectDrillBattery.Raise();
            Owner.Destroy();
        });
    }
}
