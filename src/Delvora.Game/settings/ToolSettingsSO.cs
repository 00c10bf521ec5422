using System.ComponentModel.DataAnnotations;

namespace Delvora.Game.Designer;

/// <summary>One shovel or drill model; each list has an entry per upgrade level.</summary>
public sealed class ToolSettingsSO
{
    private const int Levels = GlobalConstants.ToolsMaxUpgradeLevel + 1;

    public required BrushShape BrushType { get; init; }
    public required BrushAction ActionType { get; init; }

    /// <summary>The brush's radius.</summary>
    [Range(0.25, 4), Length(Levels, Levels)]
    public required float[] Size { get; init; }

    [Range(0.05, 1), Length(Levels, Levels)]
    public required float[] Opacity { get; init; }

    /// <summary>The pace of the tool's animation.</summary>
    [Range(0.1, 10), Length(Levels, Levels)]
    public required float[] Speed { get; init; }

    /// <summary>The digs that a full drill stamina lasts.</summary>
    [Range(1, 100_000), Length(Levels, Levels)]
    public required int[] DigsToStamina { get; init; }
}
