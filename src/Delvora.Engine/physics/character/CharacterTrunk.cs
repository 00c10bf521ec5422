namespace Delvora.Engine.Physics;

/// <summary>
/// The part of a character that collides: a stack of balls from the knees up. Below it there is nothing to catch on a bump or
/// a kerb, and under a low roof it can sink by the length of the legs.
/// </summary>
internal sealed class CharacterTrunk(Collider collider)
{
    /// <summary>The lowest ball's centre. It sets the highest step (0.4) and the steepest slope (65 degrees).</summary>
    public const float HipHeight = 0.71f;

    private const float ChestHeight = 1.15f;
    private const float RoomNeeded = 0.75f;
    private const float SurveyReach = 2;

    private const int MaxPushes = 8;
    private const float Settled = 0.0005f;
    private const float Tolerance = 0.01f;

    // While walking, surfaces between these normals are walls and push only sideways; a roof pushes only down.
    private const float RoofNormalY = -0.6f;
    private const float FloorNormalY = 0.9f;

    // The last ball is around the eye, and keeps the camera's near plane out of walls.
    private static readonly Ball[] Balls =
    [
        new(Vectors.Up * HipHeight, Character.Radius),
        new(Vectors.Up * 1.01f, Character.Radius),
        new(Vectors.Up * 1.31f, Character.Radius),
        new(Vectors.Up * 1.55f, 0.27f),
    ];

    private readonly Collider _collider = collider;
    private readonly List<Collider> _obstacles = [];
    private readonly List<Collider> _bodies = [];

    private static TerrainField? Ground => Host.Current.Scene.Find<TerrainCollider>()?.Field;

    public static bool IsBuried(Vector3 feet) =>
        Ground is { } ground && (ground.Distance(feet + Balls[0].Centre) < 0 || ground.Distance(feet + Balls[^1].Centre) < 0);

    /// <summary>Gathers what is in reach; every other call looks only at that.</summary>
    public void Survey(Vector3 feet, float travel)
    {
        var region = Bounds.Around(feet + Vectors.Up * ChestHeight, SurveyReach + travel);
        Host.Current.Physics.FindObstacles(_collider, region, _obstacles);
        _bodies.Clear();
        foreach (var obstacle in _obstacles)
        {
            if (obstacle.Body is not null)
                _bodies.Add(obstacle);
        }

        _obstacles.RemoveAll(static obstacle => obstacle.Body is not null);
    }

    /// <summary>
    /// Wakes the resting bodies that the trunk has come into, so that they make way for it: they never block it, and one that
    /// slept on would stay where it cuts into the view.
    /// </summary>
    public void Nudge(Vector3 feet)
    {
        foreach (var other in _bodies)
        {
            if (other.Body is not { IsSleeping: true } body)
                continue;

            foreach (var ball in Balls)
            {
                if (other.Probe(ball.Moved(feet), out _))
                {
                    body.Wake();
                    break;
                }
            }
        }
    }

    public Vector3 FindRoom(Vector3 feet)
    {
        Survey(feet, 0);
        var (nudged, velocity) = (feet, Vector3.Zero);
        if (PushOut(ref nudged, ref velocity, isWalking: false) <= Tolerance || Ground is not { } ground)
            return nudged;

        return ground.NearestAir(feet + Vectors.Up * ChestHeight, RoomNeeded) - Vectors.Up * ChestHeight;
    }

    public void Walk(ref Vector3 feet, Vector3 offset, ref Vector3 velocity)
    {
        if (offset == Vector3.Zero && !IsBlocked(feet))
            return;

        // Sideways pushes alone cannot free it from a crease or a low slanting roof.
        if (!TryMove(ref feet, offset, ref velocity, isWalking: true))
            Fly(ref feet, offset, ref velocity);
        velocity.Y = 0;
    }

    public void Fly(ref Vector3 feet, Vector3 offset, ref Vector3 velocity)
    {
        if (!TryMove(ref feet, offset, ref velocity, isWalking: false))
            velocity = Vector3.Zero;
    }

    /// <summary>Moves straight up or down as far as there is room.</summary>
    public void Lift(ref Vector3 feet, float rise)
    {
        var allowed = MathF.Max(DeepestContact(feet).Depth, Settled);
        for (; MathF.Abs(rise) > Settled; rise /= 2)
        {
            if (DeepestContact(feet + Vectors.Up * rise).Depth > allowed)
                continue;

            feet.Y += rise;
            return;
        }
    }

    /// <summary>How much of a drop it would really make, sliding off whatever is in the way.</summary>
    public float Slip(Vector3 feet, float drop)
    {
        var (lower, velocity) = (feet, Vector3.Zero);
        Fly(ref lower, Vectors.Down * drop, ref velocity);
        return feet.Y - lower.Y;
    }

    public bool IsBlocked(Vector3 feet) => DeepestContact(feet).Depth > Tolerance;

    public bool CastDown(Vector3 origin, float length, out RayHit hit)
    {
        hit = default;
        foreach (var obstacle in _obstacles)
        {
            if (obstacle.Cast(new(origin, Vectors.Down, length), out var nearer))
                (hit, length) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    private bool TryMove(ref Vector3 feet, Vector3 offset, ref Vector3 velocity, bool isWalking)
    {
        var (goal, slowed) = (feet + offset, velocity);
        var depth = PushOut(ref goal, ref slowed, isWalking);
        if (depth > Tolerance && depth >= DeepestContact(feet).Depth)
            return false;

        (feet, velocity) = (goal, slowed);
        return true;
    }

    /// <summary>Pushes the trunk out of what it is in and takes away the speed into it. Returns the depth that is left.</summary>
    private float PushOut(ref Vector3 feet, ref Vector3 velocity, bool isWalking)
    {
        var contact = DeepestContact(feet);
        for (var i = 0; i < MaxPushes && contact.Depth > 2 * Settled; i++)
        {
            var way = (isWalking, contact.Normal.Y) switch
            {
                (true, < RoofNormalY) => Vectors.Down,
                (true, < FloorNormalY) => contact.Normal.Flat().Normalized(),
                _ => contact.Normal,
            };
            feet += way * (contact.Depth / Vector3.Dot(way, contact.Normal));

            // Running into a steep slope must not turn into a leap up it.
            var maxRise = MathF.Max(velocity.Y, 0);
            velocity -= way * MathF.Min(Vector3.Dot(velocity, way), 0);
            velocity.Y = MathF.Min(velocity.Y, maxRise);
            contact = DeepestContact(feet);
        }

        return contact.Depth;
    }

    private Contact DeepestContact(Vector3 feet)
    {
        var deepest = default(Contact);
        foreach (var obstacle in _obstacles)
        {
            foreach (var ball in Balls)
            {
                if (obstacle.Probe(ball.Moved(feet), out var contact) && contact.Depth > deepest.Depth)
                    deepest = contact;
            }
        }

        return deepest;
    }
}
