/*
 * Holds the state and the signal handling that the hand tools share. ChangeActiveStatus is the way
 * in: it records whether the tool is held, then calls Activate or Deactivate, which subclasses
 * extend. Ground, stamina and auto-dig are kept in protected fields that subclasses read when they
 * set their animators. _activeToolNumber must be chosen before ShowModel or ApplyLevel uses it,
 * since it selects both the model and its settings.
 */
namespace Delvora.Game.Player;

/// <summary>The base of every hand tool: shows its model while it is held, and tracks whether it may work.</summary>
public abstract class ToolHandler(HandObjectsTypes type, HandView view) : Component
{
    public static readonly Signal<HandObjectsTypes> OnActivateToolType = new();

    protected readonly ToolsData _tools = view.Tools;
    protected readonly Animator _animator = view.Animator;
    protected int _activeToolNumber;
    protected bool _isGroundRaycasted;
    protected bool _isAutoDigEnabled;
    protected bool _isActive;
    protected bool _isEnoughStamina = true;

    private readonly HandObjectsTypes _type = type;
    private readonly OverlayCamera _handsCamera = view.HandsCamera;

    public HandObjectsTypes Type => _type;

    public bool IsHeld => _isActive;

    public virtual void SetActiveModel(int number) { }

    public void ChangeActiveStatus(bool status)
    {
        // Set before the calls below, because overrides such as the drill's idle sound read it.
        _isActive = status;
        if (status)
            Activate();
        else
            Deactivate();
    }

    protected override void OnEnable()
    {
        Listen(InteractionHandler.OnStartAction, OnStartAction);
        Listen(Vision.OnStartLookAtGround, OnRaycastDigSurface);
        Listen(Vision.OnStopLookAtGround, OnLostDigSurface);
        Listen(SaveSystem.OnFinishLoading, OnFinishLoading);
        Listen(RopeMiniGame.OnStartRope, OnStartRope);
        Listen(RopeMiniGame.OnFinishRope, OnFinishRope);
        Listen(ShopUpgradePanel.OnChoosenClick, OnChooseClick);
        Listen(StaminaHandler.OnChangeStaminaStatus, OnChangeStaminaStatus);
    }

    protected virtual void OnFinishLoading(SaveData data) => UpdateActiveNumber(data);

    protected virtual void UpdateActiveNumber(SaveData data) { }

    protected virtual void Activate()
    {
        ShowModel(_activeToolNumber);
        _animator.Enabled = true;
        // Raised on every activation, even if the tool was already held, so listeners must bear
        // repeats.
        OnActivateToolType.Raise(_type);
    }

    protected virtual void Deactivate()
    {
        ShowModel(null);
        _animator.Enabled = false;
    }

    protected virtual void OnRaycastDigSurface() => _isGroundRaycasted = true;

    protected virtual void OnLostDigSurface() => _isGroundRaycasted = false;

    /// <summary>
    /// A request to turn on is dropped if the tool is not held or stamina is out. This class does
    /// not subscribe the handler; the shovel does so itself.
    /// </summary>
    protected virtual void OnAutoDigStatusChanged(bool status) => _isAutoDigEnabled = status && _isActive && _isEnoughStamina;

    protected virtual void OnDigSignal() { }

    protected virtual void OnStartRope() => _handsCamera.Enabled = false;

    protected virtual void OnFinishRope() => _handsCamera.Enabled = true;

    protected virtual void OnStartAction(InteractionTypes type) { }

    /// <summary>Announces the dig of the shown model at this upgrade level, and sets its pace.</summary>
    protected void ApplyLevel(int level, Signal<DigToolData> announce)
    {
        // Needs a model with Config; throwables have none and would fail here. With five sizes,
        // level 7 is cut to 4, and Speed must have an entry for that index too.
        var config = _tools.Tools[_activeToolNumber].Config!;
        level = Math.Clamp(level, 0, config.Size.Length - 1);
        announce.Raise(DigToolData.Of(_type, config, level));
        _animator.Speed = config.Speed[level];
    }

    /// <summary>
    /// With three models a saved 5 becomes 2 and -1 becomes 0. An empty Tools array makes
    /// Math.Clamp throw, as its upper bound would be -1.
    /// </summary>
    protected void ChooseModel(ShopCategoryData owned) =>
        _activeToolNumber = Math.Clamp(owned.ChoosenModel, 0, _tools.Tools.Length - 1);

    /// <summary>Lets an upgrade reach the tool in hand at once.</summary>
    protected void ReactivateIfHeld()
    {
        if (_isActive)
            Activate();
    }

    /// <summary>
    /// Goes through the virtual method, so a choice brings the shovel to hand and puts the drill
    /// away.
    /// </summary>
    private void OnChooseClick() => OnFinishLoading(SaveSystem.Data);

    private void OnChangeStaminaStatus(bool status) => _isEnoughStamina = status;

    private void ShowModel(int? number)
    {
        // With null no index matches, so all models are switched off.
        foreach (var (index, tool) in _tools.Tools.Index())
            tool.Object.Active = index == number;
    }
}
