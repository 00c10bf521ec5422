namespace Delvora.Game.World;

// SHELL
public class BackpackHandler : Component
{
    public static readonly Signal<float> OnChangeBackpackLoad = new();
    public static readonly Signal<bool> OnChangeBackpackStatus = new();
}
