namespace Delvora.Game.Economy;

// SHELL
public class SellingStation : Component
{
    public static readonly Signal OnEnterSellingStation = new();
    public static readonly Signal OnExitSellingStation = new();
}
