namespace Delvora.Game.World;

// SHELL
public class Lamp : Throwable
{
    public int ModelNumber => 0;
    public int ColorNumber => 0;
}
