namespace Delvora.Game.Economy;

/// <summary>The tool shop, where money becomes better gear.</summary>
public sealed class ShopStation(StationView view) : TradingStation(MiniGames.Buy, view)
{
    public static readonly Signal OnEnterShop = new();

    /// <summary>Whether the tutorial is at the steps that lead through the shop to the first upgrade.</summary>
    public static bool IsLesson =>
        Tutorial.IsActive && Tutorial.State.State is TutorialStates.OpenShopStation or TutorialStates.UpgradeShovel;

    protected override void EnterMiniGameSetup()
    {
        base.EnterMiniGameSetup();
        OnEnterShop.Raise();
    }

    protected override void OnExitButtonClicked() => Leave();
}
