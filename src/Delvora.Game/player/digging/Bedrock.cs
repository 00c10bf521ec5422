namespace Delvora.Game.Player;

/// <summary>Marks ground that bombs leave no crater in.</summary>
public sealed class Bedrock : Component;
