namespace Delvora.Game.Spare;

/// <summary>Keeps the first object that carries it across scene loads, and destroys any later one.</summary>
public sealed class KeepAliveObject : Component
{
    private static readonly HostLocal<KeepAliveObject> instance = new();

    protected override void OnStart()
    {
        if (instance.Value is { IsDestroyed: false })
            Owner.Destroy();
        else
            instance.Value = this;
        Owner.SurvivesSceneLoads = true;
    }
}
