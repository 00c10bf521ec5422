/*
 * Scales the look pad's input by the configured and the player's own sensitivity, then gives it to
 * the character on the same object as yaw and pitch. The player's factor is refreshed when the
 * setting changes and when a save finishes loading.
 */
namespace Delvora.Game.Player;

/// <summary>Turns the body and the camera by the look pad's swipes.</summary>
public sealed class FirstPersonCharacterLookInput(ControlSettings settings, bool invertLook = true) : Component
{
    public static readonly Signal<TutorialActionsTypes> OnRotate = new();

    // Squared degrees in one frame.
    private const float MinRotateMagnitude = 45;

    private readonly ControlSettings _settings = settings;
    private FirstPersonCharacter _character = null!;
    private Vector2 _currentSensitivity = Vector2.One;
    private Vector2 _lookInput;
    private float _settingsSensitivity = 1;
    private bool _isActive = true;

    public void MobileInput(Vector2 input)
    {
        if (!_isActive)
            return;

        const float Limit = FirstPersonCharacter.PitchLimit;
        _currentSensitivity = _settings.MobileMouseSensitivity * _settingsSensitivity;
        _lookInput = input * _currentSensitivity;
        _character.AddControlYawInput(_lookInput.X);
        // Pitch is held within 80 degrees either way, so the view cannot tip over backwards.
        _character.AddControlPitchInput(invertLook ? -_lookInput.Y : _lookInput.Y, -Limit, Limit);
        // The limit is squared, so a turn must exceed about 6.7 degrees in one frame to count.
        if (_lookInput.LengthSquared() > MinRotateMagnitude)
            OnRotate.Raise(TutorialActionsTypes.Rotate);
    }

    public void Pause() => _isActive = false;

    public void Continue() => _isActive = true;

    protected override void OnCreate() => _character = Owner.Get<FirstPersonCharacter>()!;

    protected override void OnEnable()
    {
        Listen(PauseUI.OnChangeSensitivity, OnChangeSettingsSensitivity);
        Listen(SaveSystem.OnFinishLoading, _ => OnChangeSettingsSensitivity());
    }

    /// <summary>
    /// Level 5 is neutral and each level adds a tenth: 8 gives 1.3 and 3 gives 0.8. The float
    /// divisor keeps the fraction.
    /// </summary>
    private void OnChangeSettingsSensitivity() => _settingsSensitivity = 1 + (Settings.SensivityLevel - 5) / 10f;
}
