/*
 * Holds the settings as plain fields, which copying and comparing treat as one tuple of values.
 */
namespace Delvora.Game.Foundation;

public enum QualityTypes
{
    Low,
    Middle,
    High,
}

/// <summary>The player's settings.</summary>
public sealed class SettingsData()
{
    public const int MinSensivityLevel = 1;
    public const int MaxSensivityLevel = 9;

    public bool Sound = true;
    public bool Vibrate = true;

    /// <summary>True for the floating move joystick, false for the fixed one.</summary>
    public bool Joystick = true;
    public QualityTypes Quality = QualityTypes.Low;
    public bool RateDone;
    public int SensivityLevel = 5;
    public bool AutoAim = true;
    public bool Music = true;

    public SettingsData(SettingsData other) : this() => Copy(other);

    /// <summary>
    /// The order must match the tuple in Copy: most entries are bools, so a swapped pair would
    /// still compile and exchange two settings. A field missing here is not compared.
    /// </summary>
    private (bool, bool, bool, QualityTypes, bool, int, bool, bool) Values =>
        (Sound, Vibrate, Joystick, Quality, RateDone, SensivityLevel, AutoAim, Music);

    public void Copy(SettingsData other) =>
        (Sound, Vibrate, Joystick, Quality, RateDone, SensivityLevel, AutoAim, Music) = other.Values;

    public bool IsEqual(SettingsData other) => Values == other.Values;
}
