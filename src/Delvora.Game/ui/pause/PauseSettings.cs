/*
 * Ties the controls of the settings popup to the stored settings in both directions. PauseUI calls
 * AddListeners once after its start delay, and ShowStored at each opening, before it counts itself
 * active. From then on a control's event updates Settings, and where the rest of the game must
 * react, a static signal of PauseUI is raised after the update.
 */
namespace Delvora.Game.UI;

/// <summary>The settings popup. A change goes into the record at once, and to the disk with the next save.</summary>
public sealed class PauseSettings(
    SwitchButton soundSwitch,
    SwitchButton musicSwitch,
    SwitchButton vibrateSwitch,
    SwitchButton joystickSwitch,
    Slider slider,
    Text sensivityValueText,
    Image sensivityFiller,
    IReadOnlyList<Button> qualityButtons)
{
    private readonly SwitchButton _soundSwitch = soundSwitch;
    private readonly SwitchButton _musicSwitch = musicSwitch;
    private readonly SwitchButton _vibrateSwitch = vibrateSwitch;
    private readonly SwitchButton _joystickSwitch = joystickSwitch;
    private readonly Slider _slider = slider;
    private readonly Text _sensivityValueText = sensivityValueText;
    private readonly Image _sensivityFiller = sensivityFiller;
    /// <summary>
    /// The list is indexed by the enum's values, so it needs a button at the position of each of
    /// the three levels, or construction throws.
    /// </summary>
    private readonly Button _lowQualityButton = qualityButtons[(int)QualityTypes.Low];
    private readonly Button _mediumQualityButton = qualityButtons[(int)QualityTypes.Middle];
    private readonly Button _highQualityButton = qualityButtons[(int)QualityTypes.High];

    /// <summary>A control also reports being set up, so it counts only while <paramref name="isActive"/> holds.</summary>
    public void AddListeners(Func<bool> isActive)
    {
        // Without the guard, setting up would undo the record. With sound stored as off and the
        // switch still on, SetState(false) raises Click, and the handler would flip the stored
        // value back to on.
        WhileActive(_soundSwitch.Click, OnSoundButtonClick);
        WhileActive(_musicSwitch.Click, OnMusicButtonClick);
        WhileActive(_vibrateSwitch.Click, OnVibrateButtonClick);
        WhileActive(_joystickSwitch.Click, OnJoystickButtonClick);
        WhileActive(_slider.Changed, OnSliderChanged);
        _lowQualityButton.Clicked.Add(() => OnQualityButtonClicked(QualityTypes.Low));
        _mediumQualityButton.Clicked.Add(() => OnQualityButtonClicked(QualityTypes.Middle));
        _highQualityButton.Clicked.Add(() => OnQualityButtonClicked(QualityTypes.High));

        void WhileActive(Signal signal, Action handler) => signal.Add(() =>
        {
            if (isActive())
                handler();
        });
    }

    public void ShowStored()
    {
        _slider.Value = Settings.SensivityLevel;
        // Called directly because the slider's own handler is held back while the menu is being
        // set up.
        ShowSensitivity();
        _soundSwitch.SetState(Settings.Sound);
        _musicSwitch.SetState(Settings.Music);
        _vibrateSwitch.SetState(Settings.Vibrate);
        _joystickSwitch.SetState(Settings.Joystick);
        ShowQuality();
    }

    private static void OnSoundButtonClick()
    {
        // Flips the stored value instead of reading the switch, so the two must agree beforehand;
        // ShowStored brings them together at each opening.
        Settings.UpdateSound(!Settings.Sound);
        Feedback.Tap();
        PauseUI.OnChangeSound.Raise();
    }

    private static void OnMusicButtonClick()
    {
        Settings.UpdateMusic(!Settings.Music);
        Feedback.Tap();
        PauseUI.OnChangeMusic.Raise();
    }

    private static void OnVibrateButtonClick()
    {
        Settings.UpdateVibrate(!Settings.Vibrate);
        Feedback.Tap();
    }

    private static void OnJoystickButtonClick()
    {
        Settings.UpdateJoystick(!Settings.Joystick);
        // Raised after the update, so the value sent is the new one.
        PauseUI.OnChangeJoystick.Raise(Settings.Joystick);
        Feedback.Tap();
    }

    private void OnSliderChanged()
    {
        ShowSensitivity();
        Settings.UpdateSensitivty(_slider.Value);
    }

    private void OnQualityButtonClicked(QualityTypes level)
    {
        // A press on the level already in use changes nothing, raises no signal and gives no tap.
        if (level == Settings.Quality)
            return;

        Settings.UpdateQuality(level);
        PauseUI.OnQualityButtonClick.Raise();
        ShowQuality();
        Feedback.Tap();
    }

    private void ShowSensitivity()
    {
        _sensivityValueText.Value = $"{_slider.Value}";
        // Turns the level into a share of the allowed range: the minimum gives 0, the maximum 1,
        // and a level midway between them 0.5.
        _sensivityFiller.FillAmount =
            Scalar.InverseLerp(SettingsData.MinSensivityLevel, SettingsData.MaxSensivityLevel, _slider.Value);
    }

    private void ShowQuality()
    {
        // A stored value outside the enum leaves the buttons as they are.
        if (!Enum.IsDefined(Settings.Quality))
            return;

        // The level in use is marked by its disabled button. With Middle stored, low and high can
        // be pressed and medium cannot.
        _lowQualityButton.Interactable = Settings.Quality != QualityTypes.Low;
        _mediumQualityButton.Interactable = Settings.Quality != QualityTypes.Middle;
        _highQualityButton.Interactable = Settings.Quality != QualityTypes.High;
    }
}
