namespace Delvora.Game.Economy;

// SHELL
public class SellProductsWindow : Component
{
    public static readonly Signal<int> OnSellAll = new();
}
