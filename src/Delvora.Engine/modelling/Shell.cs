namespace Delvora.Engine.Modelling;

/// <summary>The bare skin of one shape: points, and the convex faces between them.</summary>
internal sealed class Shell
{
    private const float SamePoint = 1e-5f;

    private readonly List<int[]> _faces = [];

    public List<Vector3> Points { get; } = [];

    /// <summary>Adds a row of points, in which any that coincide become one so that poles and seams shade smoothly.</summary>
    public int[] Row(int count, Func<int, Vector3> pointAt)
    {
        var row = new int[count];
        for (var i = 0; i < count; i++)
        {
            var point = pointAt(i);
            if (i == 0 || Vector3.Distance(point, Points[^1]) > SamePoint)
                Points.Add(point);
            row[i] = Points.Count - 1;
        }

        return row;
    }

    public void Face(params int[] corners)
    {
        if (corners.Distinct().ToArray() is { Length: >= 3 } distinct)
            _faces.Add(distinct);
    }

    /// <summary>Joins two loops, each running the positive way about the direction from the first to the second.</summary>
    public void Bridge(int[] from, int[] to)
    {
        for (var i = 0; i < from.Length; i++)
        {
            var next = (i + 1) % from.Length;
            Face(from[i], from[next], to[next], to[i]);
        }
    }

    /// <summary>Bridges each loop to the next.</summary>
    public Shell Skin(IReadOnlyList<int[]> loops)
    {
        for (var i = 1; i < loops.Count; i++)
            Bridge(loops[i - 1], loops[i]);
        return this;
    }

    /// <summary>Bridges each loop to the next and closes both ends.</summary>
    public Shell CappedSkin(IReadOnlyList<int[]> loops)
    {
        Face([.. Enumerable.Reverse(loops[0])]);
        Face(loops[^1]);
        return Skin(loops);
    }

    /// <summary>Faces that meet at less than the crease angle share a normal, to which the larger face counts more.</summary>
    public Mesh ToMesh(Paint paint, float creaseDegrees)
    {
        var leastCosine = MathF.Cos(float.DegreesToRadians(creaseDegrees));
        var faces = _faces.Select(corners => (Corners: corners, Area: AreaVector(corners)))
            .Where(face => face.Area.LengthSquared() > 0)
            .Select(face => (face.Corners, face.Area, Normal: Vector3.Normalize(face.Area)))
            .ToArray();
        var around = faces.SelectMany(face => face.Corners, (face, point) => (face, point)).ToLookup(x => x.point, x => x.face);
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        var known = new Dictionary<(int, Vector3), int>();

        foreach (var (corners, _, normal) in faces)
        {
            var ids = Array.ConvertAll(corners, point => VertexOf(point, normal));
            for (var i = 2; i < ids.Length; i++)
                indices.AddRange([ids[0], ids[i - 1], ids[i]]);
        }

        return new([.. vertices], [.. indices]);

        int VertexOf(int point, Vector3 faceNormal)
        {
            var sum = Vector3.Zero;
            foreach (var neighbour in around[point])
                sum += Vector3.Dot(neighbour.Normal, faceNormal) >= leastCosine ? neighbour.Area : Vector3.Zero;

            if (known.TryAdd((point, sum), vertices.Count))
                vertices.Add(new(Points[point], Vector3.Normalize(sum), paint));
            return known[(point, sum)];
        }
    }

    private Vector3 AreaVector(int[] corners)
    {
        var (first, sum) = (Points[corners[0]], Vector3.Zero);
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(Points[corners[i - 1]] - first, Points[corners[i]] - first);
        return sum;
    }
}
