namespace Delvora.Game.Player;

// SHELL
public class Bomb : Throwable
{
    public static readonly Signal<Bomb, DigToolData> OnExplode = new();
}
