namespace Delvora.Game.World;

/// <summary>The part of a lamp that is picked up. It shares the lamp's object, which it returns to the pool.</summary>
public sealed class LampCollectable(CollectableSO item, CollectableSettingsSO settings, CollectableView view)
    : Collectable(item, settings, view)
{
    public static readonly Signal<Lamp> OnCollectLamp = new();
    public static readonly Signal<Lamp> OnDestroyLamp = new();

    private Lamp _lamp = null!;

    /// <summary>It goes back into the stock.</summary>
    public override bool NeedsRoom => false;

    public override void Collect()
    {
        if (!TryToTake())
            return;

        DelayedDeactivate();
        AddToResources();
        CollectAnimation();
        ShowFX();
        SoundSystem.PlaySound(CollectSound);
        OnCollectEvent();
    }

    public void Destroy()
    {
        // A blast finds each of the lamp's colliders.
        if (!TryToTake())
            return;

        OnDestroyLamp.Raise(_lamp);
        Host.Pool.Return(Owner);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _lamp = Owner.Get<Lamp>()!;
    }

    /// <summary>It leaves the pool whole but not to be had until it is placed. Never being buried, it ignores digs.</summary>
    protected override void OnEnable()
    {
        Activate();
        TryToTake();
        DisableOutline();
    }

    protected override void DelayedDeactivate() => Tween.Delay(this, DeactivateDelay, () => Host.Pool.Return(Owner));

    protected override void OnCollectEvent() => OnCollectLamp.Raise(_lamp);

    protected override void AddToResources() => SaveSystem.ShopData.Lamps.Add(_lamp.ModelNumber, 1);
}
