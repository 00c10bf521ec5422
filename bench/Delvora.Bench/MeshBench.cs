/*
 * Fills one patch with the signed distances to a sphere, then times how long the mesher takes to
 * build it and prints the triangle count of the last build.
 */
namespace Delvora.Bench;

/// <summary>Positions, normals and indices for one block that holds a centred sphere.</summary>
internal static class MeshBench
{
    private const int Side = 18;
    private const float RadiusInCells = 7.2f;

    public static void Run()
    {
        var patch = new TerrainPatch();
        patch.Cover(new GridBox(default, new GridPoint(Side, Side, Side) + -1));
        foreach (var at in patch.Box)
        {
            // Negative inside the sphere. The centre is 8.5, so the surface runs from 1.3 to 15.7
            // and closes within cells 0 to 17.
            var cells = Vector3.Distance(at.ToVector(), new Vector3((Side - 1) / 2f)) - RadiusInCells;
            patch.Samples[patch.IndexOf(at)] = TerrainGrid.ToSample(cells * TerrainGrid.CellSize);
        }

        var nets = new SurfaceNets();
        Figures.Print("mesh_sphere_us", Figures.Median(5001, () => nets.Build(patch, Vector3.Zero)).TotalMicroseconds);
        Figures.Print("mesh_sphere_triangles", nets.Indices.Length / 3);
    }
}
