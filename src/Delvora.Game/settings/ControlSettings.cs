using System.ComponentModel.DataAnnotations;

namespace Delvora.Game.Designer;

/// <summary>How looking and walking feel. The game reads only the mobile sensitivity and the head bob.</summary>
public sealed class ControlSettings
{
    public Vector2 MouseSensitivity { get; init; } = Vector2.One;

    /// <summary>Degrees turned by a swipe as long as the look pad's radius.</summary>
    public Vector2 MobileMouseSensitivity { get; init; } = Vector2.One;

    public float MinPitch { get; init; } = -80;
    public float MaxPitch { get; init; } = 80;
    public float MoveSpeed { get; init; } = 0.65f;
    public float RotationSpeed { get; init; } = 0.5f;

    /// <summary>Head bobs a second.</summary>
    [Range(0, 10.0)]
    public float HeadFloatSpeed { get; init; } = 1.3f;

    /// <summary>The head's height as a share of its resting one, at even steps through one bob.</summary>
    [Range(0.5, 1.1), MinLength(2)]
    public float[] HeadBobFloatingCurve { get; init; } = [1, 1];
}
