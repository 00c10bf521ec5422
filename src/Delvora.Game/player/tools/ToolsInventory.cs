/*
 * Listens to the tool bar and the picker and passes each request to the four handlers, so that
 * just the one whose Type matches is held.
 */
namespace Delvora.Game.Player;

/// <summary>Puts the tool that the bar or the picker asks for into the player's hands, and every other one away.</summary>
public sealed class ToolsInventory(ShovelsHandler shovels, DrillsHandler drills, BombHandler bombs, LampHandler lamps) : Component
{
    private readonly ShovelsHandler _shovels = shovels;
    private readonly DrillsHandler _drills = drills;
    private readonly BombHandler _bombs = bombs;
    private readonly LampHandler _lamps = lamps;

    protected override void OnEnable()
    {
        Listen(ToolsInventoryUI.OnClickToolButton, OnChangeTool);
        Listen(ToolsContextInventoryUI.OnClickContextToolButton, OnChangeConsumable);
    }

    private void OnChangeTool(HandObjectsTypes type)
    {
        foreach (var handler in (ToolHandler[])[_shovels, _drills, _bombs, _lamps])
            handler.ChangeActiveStatus(handler.Type == type);
    }

    private void OnChangeConsumable(HandObjectsTypes type, int number)
    {
        // The tool is taken up before its model is set. The number is a picker slot, not a kind:
        // with kinds 0 and 2 in stock, kind 2 comes as 1.
        OnChangeTool(type);
        if (type == HandObjectsTypes.Bomb)
            _bombs.SetActiveModel(number);
        else if (type == HandObjectsTypes.Lamp)
            _lamps.SetActiveModel(number);
    }
}
