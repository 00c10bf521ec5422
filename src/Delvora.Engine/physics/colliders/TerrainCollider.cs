/*
 * Answers for one of the two materials in a terrain's shared distance field, as _bedrock chooses.
 * Rays and balls are measured against the whole field, and the result counts only if Owns finds
 * this collider's material at the surface point. A sphere overlap has no single such point, so it
 * is settled separately.
 */
namespace Delvora.Engine.Physics;

/// <summary>Either the diggable earth of a terrain or its bedrock, lawn included. Solid ground takes one of each.</summary>
public sealed class TerrainCollider(DiggableTerrain terrain, bool bedrock) : Collider
{
    private const int SamplesPerRadius = 8;

    private readonly DiggableTerrain _terrain = terrain;
    private readonly bool _bedrock = bedrock;

    internal TerrainField Field => _terrain.Field;

    internal override Bounds Bounds => Bounds.Everywhere;

    internal override bool Cast(in Ray ray, out RayHit hit)
    {
        hit = default;
        if (!Field.Raycast(ray.Origin, ray.Direction, ray.Length, out var distance) || !Owns(ray.At(distance)))
            return false;

        hit = new(this, ray.At(distance), Field.Normal(ray.At(distance)), distance);
        return true;
    }

    internal override bool Probe(Ball ball, out Contact contact)
    {
        contact = default;
        var distance = Field.Distance(ball.Centre);
        if (distance >= MathF.Min(ball.Radius, TerrainField.TrustedRange))
            return false;

        contact = new(Field.Normal(ball.Centre), ball.Radius - distance);
        // Going back along the normal by the distance leads to the surface, also from inside,
        // where the distance is negative; the material there decides.
        return Owns(ball.Centre - contact.Normal * distance);
    }

    internal override bool OverlapsSphere(Vector3 centre, float radius)
    {
        var reachesBedrock = Field.Bounds.EmptiedDistance(centre) < radius;
        if (_bedrock)
            return reachesBedrock;

        // Clear of bedrock, whatever the sphere overlaps is earth, so only a sphere that reaches
        // bedrock needs the search.
        return Field.OverlapsSphere(centre, radius) && (!reachesBedrock || HoldsEarth(centre, radius));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Listen lasts only until the next disabling, so the handler is added at each enabling.
        if (!_bedrock)
            Listen(_terrain.Edited, Host.Physics.Bodies.WakeNear);
    }

    private bool Owns(Vector3 point) => Field.IsBedrock(point) == _bedrock;

    /// <summary>The field does not tell earth from bedrock, so near bedrock the sphere is searched point by point.</summary>
    private bool HoldsEarth(Vector3 centre, float radius)
    {
        var corner = new GridPoint(SamplesPerRadius, SamplesPerRadius, SamplesPerRadius);
        foreach (var sample in new GridBox(new GridPoint(-corner.X, -corner.Y, -corner.Z), corner))
        {
            var offset = sample.ToVector() / SamplesPerRadius;
            var point = centre + offset * radius;
            // Cuts the cube of samples down to the ball: offset (1, 0, 0) stays, while (1, 1, 0),
            // of squared length 2, is passed over.
            if (offset.LengthSquared() <= 1 && !Field.IsBedrock(point) && Field.Distance(point) < 0)
                return true;
        }

        return false;
    }
}
