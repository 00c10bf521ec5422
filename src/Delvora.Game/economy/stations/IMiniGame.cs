namespace Delvora.Game.Economy;

public enum MiniGames
{
    Sell,
    Buy,
    Rope,
    Stamina,
    DrillStamina,
}

/// <summary>A place that the player enters through the action button.</summary>
public interface IMiniGame
{
    void EnableMiniGame();

    bool TryToEnterMiniGame();

    void FinishMiniGame(bool needToActivateCollider, float timeToDestroySound);
}
