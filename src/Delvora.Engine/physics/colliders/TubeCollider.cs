/*
 * Splits the path into runs of up to 16 links, each with bounds that allow for the tube's radius.
 * Cast and Probe go from link to link through NextLink, which skips whole runs outside the region
 * in question, and test a capsule for each link left.
 */
namespace Delvora.Engine.Physics;

/// <summary>A chain of capsules through world points. Only rays and overlap queries see it.</summary>
public sealed class TubeCollider(float radius) : Collider
{
    private const int LinksPerRun = 16;

    private readonly List<Vector3> _path = [];
    private readonly List<Bounds> _runs = [];

    public float Radius { get; } = radius;

    internal override Bounds Bounds => Bounds.Nowhere;

    public void SetPath(IReadOnlyList<Vector3> path)
    {
        _path.Clear();
        _path.AddRange(path);
        _runs.Clear();
        // With 20 points, the runs span points 0 to 16 and 16 to 19; the shared point keeps the
        // link after it covered. Fewer than two points make no run, and nothing is hit.
        for (var run = 0; run * LinksPerRun < _path.Count - 1; run++)
        {
            var bounds = Bounds.Nowhere;
            for (var point = run * LinksPerRun; point <= EndOf(run); point++)
                bounds = bounds.Including(_path[point]);
            _runs.Add(bounds.Grown(Radius));
        }
    }

    internal override bool Cast(in Ray ray, out RayHit hit)
    {
        hit = default;
        var (rest, region) = (ray, ray.Bounds);
        for (var link = NextLink(-1, region); link >= 0; link = NextLink(link, region))
        {
            if (Shape(link).Cast(rest, out var distance, out var normal))
                (hit, rest) = (new(this, ray.At(distance), normal, distance), ray with { Length = distance });
        }

        return hit.Collider is not null;
    }

    internal override bool Probe(Ball ball, out Contact contact)
    {
        contact = default;
        var region = Bounds.Around(ball.Centre, ball.Radius);
        for (var link = NextLink(-1, region); link >= 0; link = NextLink(link, region))
        {
            var depth = ball.Radius - Shape(link).Distance(ball.Centre, out var normal);
            if (depth > contact.Depth)
                contact = new(normal, depth);
        }

        return contact.Depth > 0;
    }

    private int EndOf(int run) => Math.Min((run + 1) * LinksPerRun, _path.Count - 1);

    private RoundedBox Shape(int link) => RoundedBox.Capsule(_path[link], _path[link + 1], Radius);

    /// <summary>The next link in a run that reaches into a region, or -1.</summary>
    private int NextLink(int previous, Bounds region)
    {
        var link = previous + 1;
        while (link < _path.Count - 1 && !_runs[link / LinksPerRun].Overlaps(region))
            link = EndOf(link / LinksPerRun);
        return link < _path.Count - 1 ? link : -1;
    }
}
