namespace Delvora.Engine.Terrain;

/// <summary>
/// The shape of all ground as a signed distance, negative inside: the diggable plot and the endless bedrock around it.
/// No query allocates.
/// </summary>
public sealed class TerrainField
{
    /// <summary>Distances are true up to about this far from the surface, and stay at it beyond.</summary>
    public const float Range = (float)TerrainGrid.MaxSample / TerrainGrid.StepsPerUnit;

    /// <summary>Below this, a distance is not yet bent by the cut-off at <see cref="Range"/>.</summary>
    public const float TrustedRange = 0.8f;

    // The grid rounds the bedrock's inner corners by nearly this much.
    private const float BedrockSkin = 0.09f;
    private const float NormalStep = TerrainGrid.CellSize / 2;

    private readonly Vector3 _lastCell;
    private readonly TerrainSculptor _sculptor;

    public TerrainField(TerrainBounds bounds)
    {
        Grid = new TerrainGrid(bounds);
        _lastCell = Grid.Box.Max.ToVector() - Vector3.One;
        _sculptor = new TerrainSculptor(Grid);
    }

    /// <summary>Raised with the samples that an edit has changed.</summary>
    internal event Action<GridBox>? Changed;

    public TerrainBounds Bounds => Grid.Bounds;

    /// <summary>Whether nothing has been dug, piled or painted yet.</summary>
    public bool IsUntouched => Array.TrueForAll(Grid.Blocks, static block => block.IsUntouched);

    internal TerrainGrid Grid { get; }

    public float Distance(Vector3 point)
    {
        var at = Vector3.MinNumber(Vector3.MaxNumber(Grid.ToGrid(point), Vector3.Zero), _lastCell);
        var (x, y, z) = ((int)at.X, (int)at.Y, (int)at.Z);
        var grid = Grid;
        var near = new Vector4(grid[x, y, z], grid[x + 1, y, z], grid[x, y + 1, z], grid[x + 1, y + 1, z]);
        var far = new Vector4(grid[x, y, z + 1], grid[x + 1, y, z + 1], grid[x, y + 1, z + 1], grid[x + 1, y + 1, z + 1]);
        var face = near + (far - near) * (at.Z - z);
        var low = face.X + (face.Y - face.X) * (at.X - x);
        var high = face.Z + (face.W - face.Z) * (at.X - x);
        return TerrainGrid.ToDistance(low + (high - low) * (at.Y - y));
    }

    /// <summary>The direction out of the earth; straight up where no surface is in range.</summary>
    public Vector3 Normal(Vector3 point)
    {
        var gradient = new Vector3(Slope(point, Vector3.UnitX), Slope(point, Vector3.UnitY), Slope(point, Vector3.UnitZ));
        return gradient.LengthSquared() > 1e-10f ? Vector3.Normalize(gradient) : Vector3.UnitY;
    }

    /// <summary>Finds the first ground along a unit direction. A ray that starts in the ground hits at 0.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance) =>
        TerrainRay.Cast(this, origin, direction, maxDistance, out distance);

    /// <summary>Whether any ground, surface or inside, lies in a sphere of any size.</summary>
    public bool OverlapsSphere(Vector3 centre, float radius) => TerrainSearch.OverlapsSphere(this, centre, radius);

    /// <summary>A nearby point with that much air around it (at most <see cref="TrustedRange"/>), from however deep.</summary>
    public Vector3 NearestAir(Vector3 point, float clearance) =>
        TerrainSearch.NearestAir(this, point, MathF.Min(clearance, TrustedRange));

    /// <summary>Whether a point on the surface belongs to a wall, the floor or the ground outside the plot.</summary>
    public bool IsBedrock(Vector3 surfacePoint) =>
        Bounds.Inset(surfacePoint) < 0 || Bounds.EmptiedDistance(surfacePoint) < BedrockSkin;

    /// <summary>Makes an edit at once, and tells whether it changed anything.</summary>
    public bool Apply(in TerrainEdit edit)
    {
        if (!(edit.Size > 0 && float.IsFinite(edit.Reach + edit.Opacity + edit.Point.LengthSquared())))
            return false;

        var changed = _sculptor.Apply(edit, Normal(edit.Point));
        if (!changed.IsEmpty)
            Changed?.Invoke(changed);
        return !changed.IsEmpty;
    }

    private float Slope(Vector3 point, Vector3 axis) => Distance(point + axis * NormalStep) - Distance(point - axis * NormalStep);
}
