namespace Delvora.Game.Economy;

/// <summary>The buyer's stall, where finds become money.</summary>
public sealed class SellingStation(StationView view) : TradingStation(MiniGames.Sell, view)
{
    public static readonly Signal OnEnterSellingStation = new();

    /// <summary>The exit button was pressed; the screen is still up.</summary>
    public static readonly Signal OnExitSellingStation = new();

    public void ExitSellingStation()
    {
        OnExitSellingStation.Raise();
        Leave();
    }

    protected override void EnterMiniGameSetup()
    {
        base.EnterMiniGameSetup();
        OnEnterSellingStation.Raise();
    }

    protected override void OnExitButtonClicked() => ExitSellingStation();
}
