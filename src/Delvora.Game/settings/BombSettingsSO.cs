using System.ComponentModel.DataAnnotations;

namespace Delvora.Game.Designer;

/// <summary>One kind of bomb: its crater, its fuse and the reach of its blast.</summary>
public sealed class BombSettingsSO : ConsumableSettingsSO
{
    public required BrushShape BrushType { get; init; }
    public required BrushAction ActionType { get; init; }

    /// <summary>The crater's radius.</summary>
    [Range(0.25, 6)]
    public required float Size { get; init; }

    [Range(0.05, 1)]
    public required float Opacity { get; init; }

    /// <summary>Seconds from the first contact.</summary>
    [Range(0.0, 30)]
    public required float DelayToExplode { get; init; }

    /// <summary>The square of the distance at which the push has faded to nothing.</summary>
    [Range(0.1, 400)]
    public float DistanceToApplyForceToPlayer { get; init; } = 15;

    [Range(0.0, 100)]
    public float MaxForceAppliedToPlayer { get; init; } = 30;

    [Range(0.0, 50)]
    public float DistanceToDestroyLamps { get; init; } = 5;

    internal DigToolData Crater => new(HandObjectsTypes.Bomb, BrushType, ActionType, DigToolData.DugEarth, Opacity, Size);
}
