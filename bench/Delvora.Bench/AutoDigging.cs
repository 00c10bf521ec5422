namespace Delvora.Bench;

/// <summary>A player who has switched auto-dig on and turns on the spot, so that every view gets its share of the frames.</summary>
internal sealed class AutoDigging
{
    private const float Pitch = 40;
    private const float SwipePerSecond = 300;
    private const float LongestWaitForADig = 3;

    private readonly TestGame _game;
    private readonly float _start;
    private int _digs;

    public AutoDigging(TestGame game)
    {
        _game = game;
        game.Player.Face(0, Pitch).SwitchAutoDig();
        _start = game.Host.Clock.Now;
        TerrainDigExecutor.OnDig.Add((_, _, _, _) => _digs++);
    }

    /// <summary>Plays one frame.</summary>
    public void Turn() => _game.Player.Swipe(new(SwipePerSecond * _game.Host.Clock.Delta, 0));

    /// <summary>A figure taken while the shovel stood still would flatter the game.</summary>
    public void ThrowIfIdle()
    {
        var seconds = _game.Host.Clock.Now - _start;
        if (_digs < seconds / LongestWaitForADig)
            throw new PlayFault($"Only {_digs} digs were made in {seconds:F0} s.");
    }
}
