namespace Delvora.Game.Player;

/// <summary>What the action button can offer. The five station kinds run in the order of <see cref="MiniGames"/>.</summary>
public enum InteractionTypes
{
    Empty,
    Collect,
    Dig,
    Sell,
    Buy,
    Rope,
    Stamina,
    DrillStamina,
    Throw,
}
