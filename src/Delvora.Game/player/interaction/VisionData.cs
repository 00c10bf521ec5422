namespace Delvora.Game.Player;

public enum VisionTypes
{
    Dig,
    MiniGame,
}

public enum VisionRayFrequencyTypes
{
    Rarely,
    Medium,
    Often,
    VeryOften,
}

/// <summary>One ray of the look probe.</summary>
public sealed record VisionData(VisionTypes Type, LayerMask Layer, VisionRayFrequencyTypes UpdateType, float Length)
{
    public bool Active { get; set; } = true;

    // Nothing reads it: the probe takes Length itself.
    public float GetLength() => Length;
}
