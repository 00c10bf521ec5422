namespace Delvora.Game.Economy;

// SHELL
public class SellProductObject : Component
{
    public static readonly Signal<int> OnSell = new();
}
