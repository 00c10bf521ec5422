namespace Delvora.Game.World;

/// <summary>A volume that catches finds which fall out of the world, and gives the player those that were ready.</summary>
public sealed class CollectablesSafetyTeleport(Collider volume) : Component
{
    protected override void OnEnable() => Listen(volume.Entered, Catch);

    private static void Catch(Collider other)
    {
        if (other.Owner.Get<Collectable>() is not { } find)
            return;

        if (find is { IsActive: true, IsReadyToCollect: true })
            find.Collect();
        else
            find.Owner.Active = false;
    }
}
