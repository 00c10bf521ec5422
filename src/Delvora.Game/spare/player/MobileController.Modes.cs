/*
 * Suspends the move joystick and the touch field and wakes them again. HideJoystick builds on
 * Pause and can hide the touch field a little later, while Resume and ShowJoystick both go through
 * Wake. They differ in that Resume respects the modes that hold the joystick back.
 */
namespace Delvora.Game.Player;

/// <summary>Ways of suspending the joysticks that the game has no use for at present.</summary>
public sealed partial class MobileController
{
    private const float LookPadHideDelay = 0.3f;

    private readonly bool _isAiming = false;
    private bool _isSlotsActive;

    public void Resume() => Wake(showMoveJoystick: !_isAiming && !_isSlotsActive && !_isShopActive);

    public void ShowJoystick() => Wake(showMoveJoystick: true);

    public void HideJoystick(bool disableTouchField)
    {
        Pause();
        if (disableTouchField)
            return;

        _touchField.OnRelease(null);
        Run(QuorLibrary.ChangeActiveState(_touchField.Owner, LookPadHideDelay, false));
    }

    public void OnEnterSlots() => _isSlotsActive = true;

    /// <summary>
    /// ShowJoystick asks about no mode, so the joystick comes back here even while the shop is
    /// active.
    /// </summary>
    public void OnExitSlots()
    {
        _isSlotsActive = false;
        ShowJoystick();
    }

    public void Enable() { }

    public void Disable() { }

    private void Wake(bool showMoveJoystick)
    {
        // False leaves the joystick as it stands; it does not hide it.
        if (showMoveJoystick)
            SetMoveJoystickShown(true);
        _touchField.Owner.Active = true;
        _touchField.OnRelease(null);
        _isActive = true;
    }
}
