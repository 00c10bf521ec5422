namespace Delvora.Game.Economy;

// SHELL
public class InventoryTutorialWindow : Component
{
    public static readonly Signal OnOpenFirstDrill = new();
}
