/*
 * Defines what can be read from or asked of the machine, leaving the behaviour to whoever
 * implements the interface; a vibration is picked by pattern, not by strength or length.
 */
namespace Delvora.Engine.Phone;

public enum HapticPattern
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
    Selection,
    VeryLight,
    VeryVeryLight,
    Explode,
    Ringtone,
}

public sealed record DeviceDescription(
    string System, string Model, string Processor, int MemoryMb, string Graphics, int GraphicsMb);

/// <summary>The machine itself.</summary>
public interface IDevice
{
    /// <summary>The two-letter code of the system's language.</summary>
    string Language { get; }

    DeviceDescription Description { get; }

    void OpenUrl(string url);

    void Vibrate(HapticPattern pattern);
}
