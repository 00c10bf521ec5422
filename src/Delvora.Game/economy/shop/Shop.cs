namespace Delvora.Game.Economy;

// SHELL
public class Shop : Component
{
    public static readonly Signal<GoodData, int> OnBuy = new();
    public static readonly Signal<GoodData, int> OnUpgrade = new();
    public static readonly Signal OnOpenShop = new();
    public static readonly Signal OnCloseShop = new();
}
