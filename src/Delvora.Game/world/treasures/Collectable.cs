namespace Delvora.Game.World;

/// <summary>A find: buried until digging clears the earth round it, then loose, and soon after ready to be picked up.</summary>
public class Collectable(CollectableSO item, CollectableSettingsSO settings, CollectableView view) : Component
{
    public static readonly Signal<Collectable> OnCollect = new();
    public static readonly Signal OnFreeCollectable = new();

    /// <summary>Seconds from a pick-up to the end of the find's object, which its effects outlive.</summary>
    public const float DeactivateDelay = 2;

    public const float FreeingDelay = 0.1f;
    private const float FxSeconds = 1;
    private const float NoScaleSquared = 1e-10f;

    // Down to the bedrock from anywhere, or a find uncovered over a deep shaft would hang there.
    private const float GroundRayLength = 1 - YardLayout.BedrockFloor;

    // About the widest dig's reach: a dig looks through a few cells of finds, however many the world holds.
    private const float HearingCell = 8;

    private static readonly HostLocal<NearbyListeners<Collectable, Action<HandObjectsTypes, Vector3, Vector3, float>>> Hearing
        = new();

    protected readonly SceneObject _container = view.Container;
    protected readonly RigidBody _rb = view.Body;

    private readonly float _distanceToCheck = view.DistanceToCheck;
    private readonly CollectableSO _item = item;
    private readonly CollectableSettingsSO _settings = settings;
    private readonly CollectableRarityColorsSO _rarityColorsConfig = view.RarityColors;
    private readonly Collider _collider = view.Collider;
    private readonly Collider? _aimCollider = view.AimCollider;
    private readonly Outline? _outline = view.Outline;
    private readonly Func<ParticleEmitter> _collectFxPrefab = view.CollectFx;
    private readonly AudioClip _collectSound = view.CollectSound;
    private Tween? _fallingCheckTween;
    private Vector3 _defaultContainerScale;
    private float _enablePhysicPositionY;
    private bool _isActive = true;
    private bool _isReadyToCollect;

    /// <summary>This find has just popped free; one restored from a saved game does not say so.</summary>
    public Signal Popped { get; } = new();

    /// <summary>It has come within the player's reach, or gone out of it.</summary>
    public Signal ActiveChanged { get; } = new();

    public bool IsActive
    {
        get => _isActive;
        private set
        {
            if (_isActive == value)
                return;

            _isActive = value;
            ActiveChanged.Raise();
        }
    }

    public bool IsReadyToCollect => _isReadyToCollect;
    public bool IsBuried => _rb.IsKinematic && !_isReadyToCollect;
    public CollectableSO Item => _item;

    /// <summary>Whether taking it puts it in the backpack; money goes to the pocket.</summary>
    public virtual bool NeedsRoom => !_item.AutoSell;

    /// <summary>The sphere, wider than the find, that makes it easy to catch with the crosshair.</summary>
    public Collider? AimCollider => _aimCollider;

    public AudioClip CollectSound => _collectSound;

    // The same as Item, for callers that want a method; the game reads Item.
    public CollectableSO GetItem() => _item;

    public virtual string GetCollectableName() => _item.GetLocalizedName();

    public void EnableOutline() => _outline?.EnableOutline();

    public void DisableOutline() => _outline?.DisableOutline();

    public void SetStatus(bool status)
    {
        if (status)
            Activate();
        else
            Deactivate();
    }

    public void Activate() => (IsActive, _container.Active, _container.LocalScale) = (true, true, _defaultContainerScale);

    public void Deactivate() => (IsActive, _container.Active) = (false, false);

    public void SetReadyToCollect() => _isReadyToCollect = true;

    public void EnableCollider() => SwitchCollider(true);

    public void EnablePhysic(bool isLoaded)
    {
        EnableCollider();
        (_rb.IsKinematic, _rb.UsesGravity) = (false, true);
        _enablePhysicPositionY = Owner.Position.Y;
        _rb.AddImpulse(_settings.PushForce);
        _rb.AddAngularImpulse(new Vector3(RandomTwist(), RandomTwist(), RandomTwist()) * _settings.TorqueForce);
        if (isLoaded)
        {
            SetReadyToCollect();
            return;
        }

        Tween.Delay(this, _settings.DelayToReadyToCollect, SetReadyToCollect);
        _fallingCheckTween = Tween.Delay(this, _settings.CooldownToCheckAsFallingDown, CheckIsFalling);
        EnableOutline();
        Popped.Raise();

        static float RandomTwist() => Host.Random.Between(-1f, 1f);
    }

    /// <summary>Frees it in a moment, if nothing holds it by then.</summary>
    public void TryToFreeSoon() => Tween.Delay(this, FreeingDelay, TryToFree);

    public virtual void Collect()
    {
        if (!TryToTake())
            return;

        DelayedDeactivate();
        AddToResources();
        DisableOutline();
        CollectAnimation();
        ShowFX();
        CheckInterstitial();
        OnCollectEvent();
    }

    protected override void OnCreate()
    {
        _isReadyToCollect = false;
        SwitchCollider(false);
        _container.Active = true;
        if (_defaultContainerScale.LengthSquared() < NoScaleSquared)
            _defaultContainerScale = _container.LocalScale;
    }

    protected override void OnStart() => _outline?.SetColor(_rarityColorsConfig.GetColor(_item.Rarity));

    /// <summary>It hears the digs near it from now on, as though it listened to every one.</summary>
    protected override void OnEnable()
    {
        var hearing = Hearing.Value ??= new(TerrainDigExecutor.OnDig, TellNearbyFinds, HearingCell);
        hearing.Join(this, MathF.Sqrt(_distanceToCheck));
    }

    protected override void OnDisable()
    {
        Hearing.Value?.Leave(this);
        _fallingCheckTween?.Kill();
    }

    /// <summary>Takes it out of the player's reach; false when that has been done already.</summary>
    protected bool TryToTake()
    {
        if (!_isActive)
            return false;

        IsActive = false;
        SwitchCollider(false);
        return true;
    }

    protected virtual void DelayedDeactivate() => Tween.Delay(this, DeactivateDelay, Owner.Destroy);

    protected virtual void OnCollectEvent() => OnCollect.Raise(this);

    protected virtual void CollectAnimation() =>
        _container.ScaleTo(0, _settings.UnscaleDuration).Then(() => _container.Active = false);

    protected virtual void AddToResources()
    {
        if (_item.AutoSell)
            SaveSystem.Resources.AddMoney(_item.SellPrice);
        else
            SaveSystem.Resources.AddCollectable(_item);
    }

    protected void ShowFX()
    {
        var effect = Host.Pool.Take(_collectFxPrefab);
        effect.Owner.Position = _container.Position;
        effect.Play();
        Host.Pool.Return(effect.Owner, FxSeconds);
    }

    private static void CheckInterstitial()
    {
        if (AdsSystem.IsReadyToShowInterstitial())
            AdsSystem.TryToShowInterstitial(InterstitialPlacementTypes.OnCollect);
        else
            PlayStoreServicesHandler.CallRateUs();
    }

    private static void TellNearbyFinds(HandObjectsTypes type, Vector3 from, Vector3 to, float size) =>
        Hearing.Value!.Tell(to, margin: 0, (type, from, to, size), static (find, dig) => find.OnDig(dig.type, dig.from, dig.to, dig.size));

    private static bool HoldsFinds(Collider collider) => collider.Owner is var owner
        && !(owner.Has<Collectable>() || owner.Has<PlayerManager>() || owner.Has<Bedrock>() || owner.Has<RopeMiniGame>());

    private void OnDig(HandObjectsTypes type, Vector3 from, Vector3 to, float size)
    {
        if (IsBuried && !Tutorial.IsActive && Vector3.DistanceSquared(to, Owner.Position) <= _distanceToCheck)
            TryToFreeSoon();
    }

    private void TryToFree()
    {
        // Fast digs leave several of these pending, and only the first may pop it.
        if (!IsBuried || Host.Physics.OverlapSphere(Owner.Position, _item.Size).Exists(HoldsFinds) || !IsRaycastDown())
            return;

        EnablePhysic(isLoaded: false);
        OnFreeCollectable.Raise();
    }

    private bool IsRaycastDown() =>
        Host.Physics.Raycast(Owner.Position, -Vectors.Up, GroundRayLength, _settings.LayerMask, out _);

    private void CheckIsFalling()
    {
        if (MathF.Abs(Owner.Position.Y - _enablePhysicPositionY) > _settings.DistanceToCheckAsFallingDown)
            Owner.Position = PlayerManager.Instance.FallingCollectableTeleportPoint.Position;
    }

    private void SwitchCollider(bool on)
    {
        _collider.Enabled = on;
        _aimCollider?.Enabled = on;
    }
}
