namespace Delvora.Game.Foundation;

/// <summary>A component of which there is one: the first copy registers itself, and a later one destroys its object.</summary>
public abstract class SingletonBehaviour<TValue> : Component where TValue : SingletonBehaviour<TValue>
{
    private static readonly HostLocal<TValue> _instance = new();

    /// <summary>Each scene holds the services that it uses; only code that runs in both needs <see cref="Exists"/>.</summary>
    public static TValue Instance => _instance.Value!;

    public static bool Exists => _instance.Value is not null;

    public static void ClearInstance() => _instance.Value = null;

    protected sealed override void OnCreate()
    {
        if (Exists)
        {
            Owner.Active = false;
            Owner.Destroy();
            return;
        }

        _instance.Value = (TValue)this;
        AfterInit();
    }

    protected virtual void AfterInit() => Owner.Detach();
}
