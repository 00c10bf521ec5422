namespace Delvora.Game.Economy;

// SHELL
public class DrillStaminaStation : Component
{
    public static readonly Signal OnRestoreDrillStamina = new();
    public static readonly Signal OnFullDrillStamina = new();
}
