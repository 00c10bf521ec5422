namespace Delvora.Game.Player;

/// <summary>
/// The look probe: a few times a second it decides what the player is looking at, and proposes the matching action.
/// </summary>
public sealed class Vision(InteractionHandler interactionHandler, Camera visionCamera, params VisionData[] visions) : Component
{
    public static readonly Signal OnStartLookAtGround = new();
    public static readonly Signal OnStopLookAtGround = new();

    /// <summary>A prompt from the dig ray: a find's name, or why it cannot be had.</summary>
    public static readonly Signal<string> OnLookAtCollectable = new();

    private const float OriginBehindCamera = 0.33f;
    private const string BedrockKey = "Cursor_Bedrock";

    // How many finds' aiming spheres one cast may pass through, and how far into each it starts again, in units.
    private const int MaxPassesThroughAims = 8;
    private const float AimPassNudge = 0.01f;

    // Above this the bedrock is the neighbours' lawn, which their sign speaks for.
    private const float LawnDepth = 0.3f;

    // Seconds between casts, by VisionRayFrequencyTypes.
    private static readonly float[] UpdateTimes = [0.5f, 0.3f, 0.2f, 0.1f];

    private readonly InteractionHandler _interactionHandler = interactionHandler;
    private readonly VisionData[] _visions = visions;
    private readonly Camera _visionCamera = visionCamera;
    private readonly float[] _updateTimers = [.. UpdateTimes.Select(period => -period)];
    private SceneObject _cameraTransform = null!;
    private RayHit _hit;
    private string _unexcavatedObject = "";
    private string _cantCollectCauseOfBackpack = "";
    private string _cantDigCauseOfStamina = "";
    private string _bedrock = "";
    private SceneObject? _digObject;
    private SceneObject? _miniGameObject;
    private bool _isActive;
    private bool _backpackStatus = true;
    private bool _staminaStatus = true;
    private bool _isOfferStale;

    /// <summary>How many times the rays have been cast, so that a watcher can tell when the probe has had its look.</summary>
    public int Casts { get; private set; }

    /// <summary>Whether the probe is casting at all: it rests while a station or a screen has the player.</summary>
    public bool IsCasting => _isActive && Enabled;

    public SceneObject? GetDigObject => _digObject;
    public SceneObject? GetMiniGameObject => _miniGameObject;

    /// <summary>
    /// Makes the next cast treat what it meets as new. In a hole there is ground in every direction, so the player cannot get a
    /// lost offer back by looking away.
    /// </summary>
    public void OfferAgain() => _isOfferStale = true;

    public void Pause() => _isActive = false;

    public void Resume() => _isActive = true;

    public void Disable() => SwitchAll(false);

    // Nothing in the game calls these five: both rays are cast until the probe is switched off.
    public void Enable() => SwitchAll(true);

    public void EnableVision(VisionTypes type) => SwitchRays(ray => ray.Active || ray.Type == type);

    public void DisableVision(VisionTypes type) => SwitchRays(ray => ray.Active && ray.Type != type);

    public void EnableAllExcept(VisionTypes type) => SwitchRays(ray => ray.Type != type);

    public void DisableAllExcept(VisionTypes type) => SwitchRays(ray => ray.Type == type);

    protected override void OnEnable()
    {
        Listen(RopeMiniGame.OnStartRope, Pause);
        Listen(RopeMiniGame.OnFinishRope, Resume);
        Listen(BackpackHandler.OnChangeBackpackStatus, hasRoom => _backpackStatus = hasRoom);
        Listen(StaminaHandler.OnChangeStaminaStatus, OnChangeStaminaStatus);
    }

    protected override void OnDisable() => Disable();

    protected override void OnStart()
    {
        _cameraTransform = _visionCamera.Owner;
        _isActive = true;
        _unexcavatedObject = Localization.Get("Collectable_Unexcavated");
        _cantCollectCauseOfBackpack = Localization.Get("Collectable_FullBackpack");
        _cantDigCauseOfStamina = Localization.Get("Cursor_CantDigStamina");
        _bedrock = Localization.Get(BedrockKey);
    }

    protected override void OnFrame()
    {
        for (var i = 0; _isActive && i < UpdateTimes.Length; i++)
        {
            _updateTimers[i] += Host.Clock.Delta;
            if (_updateTimers[i] < UpdateTimes[i])
                continue;

            _updateTimers[i] -= UpdateTimes[i];
            Raycast((VisionRayFrequencyTypes)i);
        }
    }

    // Either way the ground in view is offered anew: with the prompt that says why it cannot be dug, or with the dig again.
    private void OnChangeStaminaStatus(bool status)
    {
        if (status != _staminaStatus)
            OfferAgain();
        _staminaStatus = status;
    }

    private void Raycast(VisionRayFrequencyTypes frequency)
    {
        var direction = _cameraTransform.Forward;
        var origin = _cameraTransform.Position - direction * OriginBehindCamera;

        // With the player's back to a wall, the ray would start inside it and see nothing else.
        if (Host.Physics.Raycast(_cameraTransform.Position, -direction, OriginBehindCamera, Layers.Ground, out _))
            origin = _cameraTransform.Position;

        foreach (var ray in _visions)
        {
            if (ray.UpdateType != frequency || !ray.Active)
                continue;

            Casts++;
            if (!Cast(origin, direction, ray) || IsRopeMetByChance())
                OnEmptyRay(ray.Type);
            else if (ray.Type == VisionTypes.MiniGame)
                OnRaycastMiniGame(_hit.Owner);
            else if (_hit.Owner != _digObject || _isOfferStale)
                OnRaycastDigVision(_hit.Owner);
        }
    }

    // A find that the backpack has no room for is met only by its own shape, not by the wider sphere that helps to aim at it,
    // so that a heap of them does not hide the ground between them from a player who has come to dig.
    private bool Cast(Vector3 origin, Vector3 direction, VisionData ray)
    {
        var length = ray.Length;
        for (var passes = 0; Host.Physics.Raycast(origin, direction, length, ray.Layer, out _hit); passes++)
        {
            if (ray.Type != VisionTypes.Dig || passes == MaxPassesThroughAims || !IsAimOfAFindWithNoRoom())
                return true;

            // From inside the sphere the next cast no longer meets it.
            origin = _hit.Point + direction * AimPassNudge;
            length -= _hit.Distance + AimPassNudge;
        }

        return false;
    }

    private bool IsAimOfAFindWithNoRoom() => !_backpackStatus
        && _hit.Owner.Get<Collectable>() is { NeedsRoom: true } find && _hit.Collider == find.AimCollider;

    // A find that is ready under the crosshair wins over a rope that is merely near it.
    private bool IsRopeMetByChance() => _hit.Owner.Get<RopeAim>() is { } rope
        && (_digObject?.Tag == GlobalGameTags.CollectableTag || !rope.IsAimedAt(_cameraTransform, _hit.Point));

    private void OnRaycastDigVision(SceneObject seen)
    {
        _isOfferStale = false;
        if (seen.Tag == GlobalGameTags.GroundTag)
            OfferGround(seen);
        else if (seen.Tag == GlobalGameTags.CollectableTag)
            OfferFind(seen);
        else
            OnEmptyRay(VisionTypes.Dig);

        // The walls and the floor of the plot stop every tool, and the player is told so rather than left to wonder.
        if (seen.Has<Bedrock>() && _hit.Point.Y < -LawnDepth)
        {
            _interactionHandler.Refuse(InteractionTypes.Dig, BedrockKey);
            OnLookAtCollectable.Raise(_bedrock);
        }
    }

    private void OfferGround(SceneObject ground)
    {
        _digObject = ground;
        if (!_staminaStatus)
        {
            // No offer to dig comes to replace that of a find which has left the view.
            if (_interactionHandler.CurrentType == InteractionTypes.Collect)
                _interactionHandler.SetInteractionType(InteractionTypes.Empty);
            _interactionHandler.Refuse(InteractionTypes.Dig, ThoughtTypes.OnEmptyStamina.ToString());
            OnLookAtCollectable.Raise(_cantDigCauseOfStamina);
            return;
        }

        _interactionHandler.Refuse(InteractionTypes.Empty);
        OnStartLookAtGround.Raise();
        _interactionHandler.SetInteractionType(InteractionTypes.Dig);
    }

    private void OfferFind(SceneObject seen)
    {
        var find = seen.Get<Collectable>();

        // Coins, batteries and lamps are taken with the backpack full, since they do not go into it.
        var noRoom = !_backpackStatus && find is not { NeedsRoom: false };
        if (noRoom || find is { IsReadyToCollect: false })
        {
            // A find that was on offer is out of view now, and the button must not offer it still.
            if (_digObject?.Tag == GlobalGameTags.CollectableTag)
                OnEmptyRay(VisionTypes.Dig);
            _interactionHandler.Refuse(
                InteractionTypes.Collect, noRoom ? ThoughtTypes.OnFullBackpack.ToString() : "Collectable_Unexcavated");
            OnLookAtCollectable.Raise(noRoom ? _cantCollectCauseOfBackpack : _unexcavatedObject);

            // The refusal must give way to the ground's own prompt when the view slips off the find.
            OfferAgain();
        }
        else if (find is not null)
        {
            // The ground is out of view behind the find, so the drill and auto-dig rest until it is taken.
            if (_digObject?.Tag == GlobalGameTags.GroundTag)
                OnStopLookAtGround.Raise();
            _digObject = seen;
            _interactionHandler.Refuse(InteractionTypes.Empty);
            _interactionHandler.SetInteractionType(InteractionTypes.Collect);
            OnLookAtCollectable.Raise(find.GetCollectableName());
        }
    }

    private void OnRaycastMiniGame(SceneObject seen)
    {
        _miniGameObject = seen;
        if (seen.Get<MiniGame>() is { } station)
            _interactionHandler.SetInteractionType(InteractionTypes.Sell + (int)station.Type);
    }

    private void OnEmptyRay(VisionTypes type)
    {
        if (type == VisionTypes.MiniGame && _miniGameObject is not null)
        {
            _miniGameObject = null;
            OfferAgain();
            _interactionHandler.SetInteractionType(InteractionTypes.Empty);
        }
        else if (type == VisionTypes.Dig)
        {
            _interactionHandler.Refuse(InteractionTypes.Empty);
            if (_digObject is null)
                return;

            _digObject = null;
            OnStopLookAtGround.Raise();
            _interactionHandler.SetInteractionType(InteractionTypes.Empty);
        }
    }

    private void SwitchAll(bool active)
    {
        _isActive = active;
        SwitchRays(_ => active);
    }

    private void SwitchRays(Func<VisionData, bool> isActive) => Array.ForEach(_visions, ray => ray.Active = isActive(ray));
}
