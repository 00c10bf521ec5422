namespace Delvora.Game.Economy;

// SHELL
public class StaminaStation : Component
{
    public static readonly Signal OnRestoreStamina = new();
    public static readonly Signal OnFullStamina = new();
}
