/*
 * Runs the drill through one animator flag, which UpdateDrillAnimator works out from the state of
 * the hand, the ground, the station and the stamina. ToolHandler supplies the holding and the
 * ground tracking; the ground overrides call it first, then work out the flag from the field it
 * has just set. Activation also picks the model, announces its dig data and starts the idle sound.
 */
namespace Delvora.Game.Player;

/// <summary>The drill needs no press: it runs while it is held, ground is in sight and both kinds of stamina last.</summary>
public sealed class DrillsHandler(HandView view, AudioSource idleLoopedSource) : ToolHandler(HandObjectsTypes.Drill, view)
{
    public const string DrillAnimatorActiveState = "Active";

    public static readonly Signal<DigToolData> OnChangeActiveDrill = new();

    private readonly AudioSource _idleLoopedSource = idleLoopedSource;
    private bool _isEnoughDrillStamina = true;

    // The ground last seen would otherwise be drilled, unseen, for the whole of a ride or a visit to the shop.
    private bool _isInStation;

    public static int GetDrillLevel() => SaveSystem.ShopData.Drills.GetLevelForModel(SaveSystem.ShopData.Drills.ChoosenModel);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(DrillAnimationHandler.OnDrillSignal, OnDigSignal);
        Listen(StaminaHandler.OnChangeDrillStaminaStatus, OnChangeDrillStaminaStatus);
        Listen(ShopData.OnUpgradeDrill, ReactivateIfHeld);
        Listen(PauseUI.OnChangeSound, UpdateIdleSound);
        Listen(MiniGame.OnStartMiniGame, _ => SetInStation(true));
        Listen(MiniGame.OnExitMiniGame, _ => SetInStation(false));
    }

    /// <summary>
    /// Also runs when a model is chosen in the shop, through OnChooseClick, so the drill is put
    /// away then as well. No model is picked here, because Activate does that itself.
    /// </summary>
    protected override void OnFinishLoading(SaveData data)
    {
        _isEnoughDrillStamina = data.DrillStamina > 0;
        ChangeActiveStatus(false);
    }

    protected override void UpdateActiveNumber(SaveData data) => ChooseModel(data.Shop.Drills);

    protected override void Activate()
    {
        // ShowModel and ApplyLevel both use _activeToolNumber, so the choice must be read before
        // them.
        UpdateActiveNumber(SaveSystem.Data);
        base.Activate();
        ApplyLevel(GetDrillLevel(), OnChangeActiveDrill);
        UpdateDrillAnimator();
        UpdateIdleSound();
    }

    protected override void Deactivate()
    {
        base.Deactivate();
        UpdateIdleSound();
    }

    protected override void OnRaycastDigSurface()
    {
        base.OnRaycastDigSurface();
        UpdateDrillAnimator();
    }

    protected override void OnLostDigSurface()
    {
        base.OnLostDigSurface();
        UpdateDrillAnimator();
    }

    private void SetInStation(bool isInStation)
    {
        _isInStation = isInStation;
        UpdateDrillAnimator();
    }

    private void OnChangeDrillStaminaStatus(bool status)
    {
        _isEnoughDrillStamina = status;
        UpdateDrillAnimator();
    }

    private void UpdateDrillAnimator() => _animator.SetFlag(
        DrillAnimatorActiveState, _isActive && !_isInStation && _isGroundRaycasted && _isEnoughStamina && _isEnoughDrillStamina);

    /// <summary>
    /// _isActive is set before Activate or Deactivate runs, so the sound follows the new state;
    /// with the sound setting off even a held drill is silent.
    /// </summary>
    private void UpdateIdleSound() => _idleLoopedSource.Enabled = _isActive && Settings.Sound;
}
