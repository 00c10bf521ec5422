/*
 * Passes reads and writes straight to the settings object inside the record that SaveSystem holds,
 * and keeps no copy. SaveSystem assigns a newly loaded record when the game scene loads, so
 * callers should read through these members instead of holding on to the settings object.
 */
namespace Delvora.Game.Foundation;

/// <summary>Reads and writes the settings of the live record; a change is stored by the next save.</summary>
public sealed class Settings : SingletonBehaviourDontDestroy<Settings>
{
    public static bool Sound => SaveSystem.Settings.Sound;
    public static bool Music => SaveSystem.Settings.Music;
    public static bool Vibrate => SaveSystem.Settings.Vibrate;
    public static bool Joystick => SaveSystem.Settings.Joystick;
    public static QualityTypes Quality => SaveSystem.Settings.Quality;
    public static int SensivityLevel => SaveSystem.Settings.SensivityLevel;

    /// <summary>
    /// Sets the value in memory only: no save starts here, and no signal tells others of the
    /// change.
    /// </summary>
    public static void UpdateSound(bool status) => SaveSystem.Settings.Sound = status;

    public static void UpdateMusic(bool status) => SaveSystem.Settings.Music = status;

    public static void UpdateVibrate(bool status) => SaveSystem.Settings.Vibrate = status;

    public static void UpdateJoystick(bool status) => SaveSystem.Settings.Joystick = status;

    public static void UpdateQuality(QualityTypes type) => SaveSystem.Settings.Quality = type;

    public static void UpdateSensitivty(int value) => SaveSystem.Settings.SensivityLevel = value;
}
