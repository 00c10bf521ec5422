namespace Delvora.Playtest;

/// <summary>Passes minutes of idle time in long frames.</summary>
public static class Fastforward
{
    private const float LongFrame = 0.25f;

    /// <summary>Lands exactly on a game time.</summary>
    public static void SkipTo(this TestGame game, float time)
    {
        var left = time - game.Host.Clock.Now;
        game.Step(1, left % LongFrame);
        game.Step((int)(left / LongFrame), LongFrame);
    }

    public static void Skip(this TestGame game, float seconds) => game.SkipTo(game.Host.Clock.Now + seconds);
}
