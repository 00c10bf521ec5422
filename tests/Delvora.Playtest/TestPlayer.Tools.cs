namespace Delvora.Playtest;

/// <summary>The tool bar, the picker and what is thrown.</summary>
public sealed partial class TestPlayer
{
    private static readonly HandObjectsTypes[] ToolsOnBar =
        [HandObjectsTypes.Shovel, HandObjectsTypes.Drill, HandObjectsTypes.Lamp, HandObjectsTypes.Bomb];

    /// <summary>Throws unless exactly one tool is held.</summary>
    public HandObjectsTypes Tool => HeldHandler.Type;

    private ToolHandler HeldHandler => _game.Host.Scene.All<ToolHandler>().ToArray().Single(handler => handler.IsHeld);

    public static string KeyOf(HandObjectsTypes tool) => Keys.Tools[Array.IndexOf(ToolsOnBar, tool)];

    /// <summary>Taps a tool on the bar. For lamps and bombs that only opens or closes the picker.</summary>
    public TestPlayer TakeUp(HandObjectsTypes tool)
    {
        Press(KeyOf(tool));
        var picker = _game.Find<ToolsContextInventoryUI>();
        _game.WaitUntil(() => !picker.IsFading, "the picker fades in or out", 1);
        return this;
    }

    /// <summary>Chooses a kind of lamp or bomb in the picker, and waits until it is in the hand.</summary>
    public TestPlayer TakeUp(HandObjectsTypes tool, int kind)
    {
        var stock = tool == HandObjectsTypes.Lamp ? _game.Save.Shop.Lamps : _game.Save.Shop.Bombs;
        if (Tool != tool || !CanPress(Keys.Slots[0]))
            TakeUp(tool);
        return Press(Keys.Slots[stock.Amounts.Take(kind).Count(amount => amount > 0)]).WaitForThrowable();
    }

    /// <summary>Throws what is in the hand at the crosshair, and returns it in flight.</summary>
    public Throwable Throw()
    {
        var held = WaitForThrowable().HeldHandler.Owner.GetInChildren<Throwable>().Single();
        _game.WaitUntil(() => Offer == InteractionTypes.Throw, "the button offers to throw", 2);
        PressAction();
        return held;
    }

    public TestPlayer SwitchAutoDig() => Press(Keys.AutoDig);

    private TestPlayer WaitForThrowable()
    {
        _game.WaitUntil(() => HeldHandler is ThrowableToolHandler { IsReadyToThrow: true }, "something is in the hand", 1);
        return this;
    }
}
