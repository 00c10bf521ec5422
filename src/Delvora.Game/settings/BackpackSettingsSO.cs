using System.ComponentModel.DataAnnotations;

namespace Delvora.Game.Designer;

/// <summary>One backpack model.</summary>
public sealed class BackpackSettingsSO
{
    private const int Levels = GlobalConstants.ToolsMaxUpgradeLevel + 1;

    /// <summary>The weight that it holds at each upgrade level.</summary>
    [Range(0.1, 100_000), Length(Levels, Levels)]
    public required float[] Size { get; init; }
}

/// <summary>The backpack models, by number.</summary>
public sealed class BackpacksListSO
{
    [MinLength(1)]
    public required BackpackSettingsSO[] Backpacks { get; init; }
}
