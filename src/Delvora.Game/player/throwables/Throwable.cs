namespace Delvora.Game.Player;

// SHELL
public class Throwable : Component
{
    public static readonly Signal<Throwable> OnThrow = new();
    public ThrowableType Type => default;
}

public enum ThrowableType
{
    Bomb,
    Lamp,
}
