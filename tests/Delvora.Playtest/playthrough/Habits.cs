namespace Delvora.Playtest;

/// <summary>What makes a bot a person: it takes a moment to react, to aim and to read, and never the same moment twice.</summary>
public sealed class Habits(TestGame game, int seed)
{
    // Homing in on a target takes about this long, however near it is.
    private const float AimSeconds = 0.45f;
    private const float DegreesPerSecond = 200;

    private readonly TestGame _game = game;

    // Apart from the game's own source, so that hesitating does not change what lies in the earth.
    private readonly Random _random = new(seed);

    public float Between(float least, float most) => float.Lerp(least, most, _random.NextSingle());

    public void React() => _game.Wait(Between(0.25f, 0.5f));

    /// <summary>Reads a line: a find's name, a row at the stall, a card in the shop.</summary>
    public void Glance(int lines = 1) => _game.Wait(lines * Between(0.4f, 0.9f));

    /// <summary>Takes in a window or a tab that has just opened.</summary>
    public void Read() => _game.Wait(Between(1, 2.5f));

    public void Face(float yaw, float pitch)
    {
        var player = _game.Player;
        var turn = new Vector2(Scalar.SignedAngle(yaw - player.Yaw), pitch - player.Pitch);
        _game.Wait(AimSeconds + turn.Length() / DegreesPerSecond);
        player.Face(yaw, pitch);
    }

    public void LookAt(Vector3 point)
    {
        var angles = Rotations.LookAlong(point - _game.Player.Eye.Position).ToEuler();
        Face(angles.Y, Scalar.SignedAngle(angles.X));
    }
}
