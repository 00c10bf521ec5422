using System.ComponentModel.DataAnnotations;
using System.Text.Json.Serialization;

namespace Delvora.Game.Designer;

/// <summary>How every find pops free and is picked up. Times are in real seconds.</summary>
public sealed class CollectableSettingsSO
{
    /// <summary>What must lie somewhere under a find for it to come free.</summary>
    [JsonIgnore]
    public LayerMask LayerMask { get; init; } = Layers.Ground;

    public Vector3 PushForce { get; init; } = new(0, 0.05f, 0);

    [Range(0, 10.0)]
    public float TorqueForce { get; init; } = 1;

    [Range(0, 10.0)]
    public float DelayToReadyToCollect { get; init; } = 0.5f;

    [Range(0, 2.0)]
    public float UnscaleDuration { get; init; } = 0.3f;

    /// <summary>A find that has dropped further than this is brought back to the player.</summary>
    [Range(1, 200.0)]
    public float DistanceToCheckAsFallingDown { get; init; } = 10;

    [Range(0, 60.0)]
    public float CooldownToCheckAsFallingDown { get; init; } = 3;
}
