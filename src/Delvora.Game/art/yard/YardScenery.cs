namespace Delvora.Game.Art;

/// <summary>Everything that stands still in and around the yard, merged into wedges that are culled as the view turns.</summary>
public static class YardScenery
{
    private const float WedgeDegrees = 45;

    /// <summary>Wherever the eye can get to, a blast included.</summary>
    private static readonly Bounds Viewpoints = new(YardLayout.Fence.Min, YardLayout.Fence.Max with { Y = 14 });

    public static IReadOnlyList<Placement> Props { get; } = [.. Garden.Props(), .. Countryside.Surroundings()];

    // Each is merged when first asked for, which the loading screen spreads over its frames.
    private static readonly Lazy<SceneryArea>[] Parts =
    [
        .. Merge(Props, castsShadow: true),
        .. Merge(Garden.GroundCover(), castsShadow: false),
        .. Merge(Countryside.Distance(), castsShadow: false),
        new(() => new(Landscape.Mesh, CastsShadow: false)),
    ];

    public static IReadOnlyList<SceneryArea> Areas => field ??= [.. Parts.Select(part => part.Value)];

    /// <summary>One step for each area, which merges it.</summary>
    public static IEnumerable<Action> Preparation() => Parts.Select(part => (Action)(() => _ = part.Value));

    private static IEnumerable<Lazy<SceneryArea>> Merge(IEnumerable<Placement> placements, bool castsShadow) => placements
        .GroupBy(placement => (int)(Rotations.LookAlong(placement.Spot.Position).ToEuler().Y / WedgeDegrees))
        .Select(wedge => new Lazy<SceneryArea>(() => new(WithoutFarSides(Placement.Merge(wedge)), castsShadow)));

    /// <summary>Drops the triangles that face away from the whole yard; software drawing pays for every vertex.</summary>
    private static Mesh WithoutFarSides(Mesh mesh)
    {
        var (vertices, indices) = (new List<Vertex>(mesh.Vertices.Length), new List<int>(mesh.Indices.Length));
        var kept = new int?[mesh.Vertices.Length];
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            var corners = mesh.Indices.AsSpan(first, 3);
            if (!FacesYard(mesh.Vertices, corners))
                continue;

            foreach (var corner in corners)
            {
                if (kept[corner] is null)
                    vertices.Add(mesh.Vertices[corner]);
                indices.Add(kept[corner] ??= vertices.Count - 1);
            }
        }

        return new([.. vertices], [.. indices]);
    }

    private static bool FacesYard(Vertex[] vertices, ReadOnlySpan<int> corners)
    {
        var (a, b, c) = (vertices[corners[0]].Position, vertices[corners[1]].Position, vertices[corners[2]].Position);
        var outward = Vector3.Cross(b - a, c - a);
        return Vector3.Dot(outward, Viewpoints.Centre - a) + Vector3.Dot(Vector3.Abs(outward), Viewpoints.Size / 2) > 0;
    }
}
