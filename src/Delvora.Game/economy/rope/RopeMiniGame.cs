namespace Delvora.Game.Economy;

// SHELL
public class RopeMiniGame : Component
{
    public static readonly Signal OnStartRope = new();
    public static readonly Signal OnFinishRope = new();
}
