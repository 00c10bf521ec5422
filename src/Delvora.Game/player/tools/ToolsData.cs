namespace Delvora.Game.Player;

/// <summary>One model in the hand; throwables have no dig settings.</summary>
public readonly record struct ToolData(SceneObject Object, ToolSettingsSO? Config = null);

/// <summary>A tool's models, by the shop's model number.</summary>
public readonly record struct ToolsData(ToolData[] Tools);

/// <summary>What a tool handler shows and moves.</summary>
public sealed record HandView(OverlayCamera HandsCamera, ToolsData Tools, Animator Animator);
