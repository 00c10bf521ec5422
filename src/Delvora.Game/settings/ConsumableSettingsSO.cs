namespace Delvora.Game.Designer;

/// <summary>How a thrown thing lands.</summary>
public abstract class ConsumableSettingsSO
{
    /// <summary>It freezes where it first touches something.</summary>
    public bool HasStickyEffect { get; init; }

    /// <summary>Once stuck, it turns to stand on the surface.</summary>
    public bool HasAutoOrientationOnSticky { get; init; }
}
