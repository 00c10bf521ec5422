namespace Delvora.Game.Player;

// SHELL
public class ToolsInventoryUI : Component
{
    public static readonly Signal<HandObjectsTypes> OnClickToolButton = new();
}
