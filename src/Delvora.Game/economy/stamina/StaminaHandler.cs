namespace Delvora.Game.Economy;

// SHELL
public class StaminaHandler : Component
{
    public static readonly Signal<float> OnChangeStaminaValue = new();
    public static readonly Signal<bool> OnChangeStaminaStatus = new();
    public static readonly Signal<float> OnChangeDrillStaminaValue = new();
    public static readonly Signal<bool> OnChangeDrillStaminaStatus = new();
}
