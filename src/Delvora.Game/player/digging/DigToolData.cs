namespace Delvora.Game.Player;

public enum HandObjectsTypes
{
    Shovel,
    Drill,
    Hoover,
    Lamp,
    Bomb,
}

/// <summary>The parameters of one terrain edit.</summary>
public readonly record struct DigToolData(
    HandObjectsTypes ToolType, BrushShape BrushType, BrushAction ActionType, int TextureIndex, float Opacity, float Size)
{
    /// <summary>The texture that every edit of the game uses.</summary>
    public const int DugEarth = 1;

    public static DigToolData Of(HandObjectsTypes type, ToolSettingsSO config, int level) =>
        new(type, config.BrushType, config.ActionType, DugEarth, config.Opacity[level], config.Size[level]);
}
