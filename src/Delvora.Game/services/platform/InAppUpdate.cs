namespace Delvora.Game.Services;

/// <summary>Asks the store once for an immediate update, where the platform has such a thing.</summary>
public sealed class InAppUpdate : Component
{
    private const float DelayBeforeCheckUpdate = 4;

    protected override void OnStart() => CallLater(CheckForUpdate, DelayBeforeCheckUpdate);

    private void CheckForUpdate()
    {
        var store = Host.Phone.Store;
        if (store.OffersUpdates)
            Run(StoreFlow.Steps(store.RequestUpdateInfo, store.StartImmediateUpdate));
    }
}
