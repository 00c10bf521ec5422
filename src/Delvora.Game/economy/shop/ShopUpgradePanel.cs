namespace Delvora.Game.Economy;

// SHELL
public class ShopUpgradePanel : Component
{
    public static readonly Signal OnChoosenClick = new();
}
