namespace Delvora.Game.World;

// SHELL
public class BatteryCollectable : Collectable
{
    public static readonly Signal OnCollectDrillBattery = new();
}
