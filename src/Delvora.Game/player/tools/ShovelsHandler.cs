/*
 * Drives the shovel's swing flag and swing speed. A press sets the flag through OnStartAction, and
 * the bite signal from the animation clears it again, which makes one swing; with auto-dig on, the
 * flag holds while ground is in sight and stamina lasts. RampSpeed runs each frame once the save
 * is loaded and raises the speed while presses keep coming. The shovel is also the tool taken up
 * on loading.
 */
namespace Delvora.Game.Player;

/// <summary>
/// The shovel: one swing for each press, or swing after swing with auto-dig, faster while the player keeps tapping.
/// </summary>
public sealed class ShovelsHandler(HandView view, AdsSettings adsSettings) : ToolHandler(HandObjectsTypes.Shovel, view)
{
    public const string ShovelAnimatorActiveState = "Active";
    public const string ShovelAnimatorInteractionSpeed = "Speed";

    public static readonly Signal<DigToolData> OnChangeActiveShovel = new();

    private readonly float _minInteractionSpeed = 1;
    private readonly float _maxInteractionSpeed = 2.5f;
    private readonly float _interactionSpeedCooldown = 0.5f;
    private readonly AdsSettings _adsSettings = adsSettings;
    private float _lastInteractionTime = float.MinValue;
    private float _currentInteractionSpeed = 1;
    private float _adInteractionSpeed = 1;
    private Routine? _ramp;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(AutoDiggingButton.OnAutoDigStatusChanged, OnAutoDigStatusChanged);
        Listen(ShovelAnimationHandler.OnDigSignal, OnDigSignal);
        Listen(AdsSystem.OnChangeExtraShovelStatus, OnChangeExtraShovelStatus);
        Listen(ShopData.OnUpgradeShovel, ReactivateIfHeld);
    }

    protected override void OnFinishLoading(SaveData data)
    {
        UpdateActiveNumber(data);
        ChangeActiveStatus(true);
        // OnFinishLoading runs again for each model choice; a second routine would double the rate
        // of the ramp.
        _ramp ??= Run(RampSpeed());
    }

    protected override void UpdateActiveNumber(SaveData data) => ChooseModel(data.Shop.Shovels);

    protected override void Activate()
    {
        base.Activate();
        ApplyLevel(SaveSystem.ShopData.Shovels.GetLevelForModel(_activeToolNumber), OnChangeActiveShovel);
        UpdateShovelAnimator(actionSignal: false);
    }

    // Ground is tracked even while another tool is held: the look probe will not report the same ground twice.
    protected override void OnRaycastDigSurface()
    {
        // Read before the base call sets _isGroundRaycasted. If ground is reported again in the
        // middle of a pressed swing, the flag is already up and stays up; passing false would cut
        // that swing short.
        var isSwingAsked = _isGroundRaycasted && _animator.GetFlag(ShovelAnimatorActiveState);
        base.OnRaycastDigSurface();
        UpdateShovelAnimator(isSwingAsked);
    }

    protected override void OnLostDigSurface()
    {
        base.OnLostDigSurface();
        UpdateShovelAnimator(actionSignal: false);
    }

    protected override void OnAutoDigStatusChanged(bool status)
    {
        // The base call sets _isAutoDigEnabled, which the swing flag depends on, so it comes
        // first.
        base.OnAutoDigStatusChanged(status);
        UpdateShovelAnimator(actionSignal: false);
    }

    protected override void OnDigSignal()
    {
        if (_isActive && !_isAutoDigEnabled)
            UpdateShovelAnimator(actionSignal: false);
    }

    protected override void OnStartAction(InteractionTypes type)
    {
        if (type != InteractionTypes.Dig || !_isActive)
            return;

        // Presses add speed just with auto-dig on; without it a press asks for a swing of its own.
        if (_isAutoDigEnabled)
            _lastInteractionTime = Host.Clock.Now;
        UpdateShovelAnimator(actionSignal: true);
    }

    private void UpdateShovelAnimator(bool actionSignal) =>
        _animator.SetFlag(
            ShovelAnimatorActiveState, _isGroundRaycasted && _isEnoughStamina && (_isAutoDigEnabled || actionSignal));

    private void OnChangeExtraShovelStatus(bool status)
    {
        _adInteractionSpeed = status ? _adsSettings.ExtraShovelSpeed : 1;
        ApplySpeed();
    }

    private IEnumerable<Wait> RampSpeed()
    {
        while (true)
        {
            var isTapping = Host.Clock.Now - _lastInteractionTime < _interactionSpeedCooldown;
            // Rises by 2.5 / 0.5 = 5 a second, so from 1 to 2.5 in 0.3 seconds; falls by 1 a
            // second, so back in 1.5. A press counts as tapping for 0.5 seconds.
            var change = Host.Clock.Delta * (isTapping ? _maxInteractionSpeed / _interactionSpeedCooldown : -1);
            var previous = _currentInteractionSpeed;
            _currentInteractionSpeed = Math.Clamp(previous + change, _minInteractionSpeed, _maxInteractionSpeed);
            if (_currentInteractionSpeed != previous)
                ApplySpeed();
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The clamp covers the tapping part alone, so the ad's factor can take the product above 2.5.
    /// This parameter is separate from _animator.Speed, which ApplyLevel sets from the upgrade
    /// level.
    /// </summary>
    private void ApplySpeed() =>
        _animator.SetNumber(ShovelAnimatorInteractionSpeed, _currentInteractionSpeed * _adInteractionSpeed);
}
