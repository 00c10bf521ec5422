namespace Delvora.Game.Player;

// SHELL
public class AutoDiggingButton : Component
{
    public static readonly Signal<bool> OnAutoDigStatusChanged = new();
}
