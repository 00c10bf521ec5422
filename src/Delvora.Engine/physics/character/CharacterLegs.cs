namespace Delvora.Engine.Physics;

/// <summary>Holds a character's trunk above the ground, easing it over steps and up the lips that digging leaves.</summary>
internal sealed class CharacterLegs(CharacterTrunk trunk)
{
    // The cosine of 65 degrees.
    private const float WalkableNormalY = 0.42f;

    // Ground that falls away by no more than this is followed rather than fallen to.
    private const float StepDown = 0.45f;
    private const float EaseSpeed = 4;

    // A bite out of the earth ends in a sheer lip, which the character scrambles up if there is flat ground behind it.
    private const float LipHeight = 1.1f;
    private const float LipAhead = 0.55f;
    private const float LipNormalY = 0.55f;
    private const float Feeler = 0.08f;

    // It is wedged or perched when it would make less than this share of a small drop.
    private const float TrialDrop = 0.04f;
    private const float WedgedShare = 0.3f;

    private readonly CharacterTrunk _trunk = trunk;
    private Vector3 _groundNormal = Vectors.Up;
    private bool _isScrambling;

    /// <summary>Tilts a level move to follow the slope underfoot, keeping its heading and length.</summary>
    public Vector3 AlongGround(Vector3 level)
    {
        var tilted = level with { Y = -Vector3.Dot(level, _groundNormal) / _groundNormal.Y };
        return tilted.Limited(level.Length());
    }

    /// <summary>Looks for footing and moves the feet towards it; false if there is none.</summary>
    public bool Stand(ref Vector3 feet, Stride stride)
    {
        _groundNormal = Vectors.Up;
        var ease = EaseSpeed * stride.Seconds;
        var reach = CharacterTrunk.HipHeight + (stride.WasGrounded ? StepDown : 0);
        var hasGround = _trunk.CastDown(feet + Vectors.Up * CharacterTrunk.HipHeight, reach, out var ground)
            && ground.Normal.Y >= WalkableNormalY;
        _isScrambling &= !hasGround || ground.Point.Y < feet.Y;
        if (Scramble(ref feet, stride.Heading, ease))
            return true;
        if (!hasGround)
            return _trunk.Slip(feet, TrialDrop) < TrialDrop * WedgedShare;

        // A fall stops dead on the ground that it has just passed through.
        var maxRise = stride.WasGrounded ? ease : MathF.Max(stride.StartHeight - feet.Y, ease);
        _trunk.Lift(ref feet, Math.Clamp(ground.Point.Y - feet.Y, -ease, maxRise));
        _groundNormal = ground.Normal;
        return true;
    }

    /// <summary>Rises while a lip is in the way, then holds that height until the feet are over it.</summary>
    private bool Scramble(ref Vector3 feet, Vector3 heading, float rise)
    {
        var isBlocked = heading != Vector3.Zero && _trunk.IsBlocked(feet + heading * Feeler);
        _isScrambling = (isBlocked || (_isScrambling && heading != Vector3.Zero)) && HasLipAhead(feet, heading);
        if (_isScrambling && isBlocked)
            _trunk.Lift(ref feet, rise);
        return _isScrambling;
    }

    private bool HasLipAhead(Vector3 feet, Vector3 heading) =>
        _trunk.CastDown(feet + heading * LipAhead + Vectors.Up * LipHeight, LipHeight, out var top)
        && top is { Collider: TerrainCollider, Distance: > 0, Normal.Y: > LipNormalY };

    /// <summary>The step that the character has just taken.</summary>
    public readonly record struct Stride(Vector3 Heading, float StartHeight, bool WasGrounded, float Seconds);
}
