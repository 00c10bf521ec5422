namespace Delvora.Game.Services;

public enum SurfaceType
{
    Ground,
    Dirt,
    Wood,
    Concrete,
    Carpet,
    Metal,
    Water,
}

/// <summary>The footsteps of one kind of surface.</summary>
public sealed record SurfaceSound(SurfaceType Type, IReadOnlyList<AudioClip> StepSounds);

/// <summary>Marks a trigger volume as ground that sounds different underfoot.</summary>
public sealed class Surface(SurfaceType type) : Component
{
    public SurfaceType Type { get; } = type;
}
