/*
 * Keeps one mesh per terrain block and a height map in step with a field. Edits only mark block
 * indices as stale, through the field's Changed event; Refresh then rebuilds those blocks, so
 * several edits between two calls cost one rebuild per block. The constructor marks every block
 * and refreshes once, so the surface is complete when it returns.
 */
namespace Delvora.Engine.Terrain;

/// <summary>What is drawn of a field: its block meshes and height map. They catch up with edits on request.</summary>
public sealed class TerrainSurface
{
    private readonly TerrainGrid _grid;
    private readonly BlockMesher _mesher;
    /// <summary>
    /// Indexed like the grid's blocks. An entry stays null until its block first yields triangles,
    /// and the mesh is then kept for reuse.
    /// </summary>
    private readonly TerrainBlockMesh?[] _meshOfBlock;
    private readonly List<TerrainBlockMesh> _meshes = [];
    private readonly HashSet<int> _staleBlocks;

    public TerrainSurface(TerrainField field)
    {
        _grid = field.Grid;
        _mesher = new BlockMesher(_grid);
        _meshOfBlock = new TerrainBlockMesh?[_grid.Blocks.Length];
        _staleBlocks = [.. Enumerable.Range(0, _grid.Blocks.Length)];
        HeightMap = new TerrainHeightMap(_grid);
        field.Changed += MarkStale;
        Refresh();
    }

    /// <summary>The meshes that have triangles.</summary>
    public IReadOnlyList<TerrainBlockMesh> Meshes => _meshes;

    public TerrainHeightMap HeightMap { get; }

    /// <summary>Rebuilds whatever the field's edits have touched since the last time.</summary>
    public void Refresh()
    {
        foreach (var index in _staleBlocks)
        {
            Rebuild(index);
            HeightMap.Refresh(_grid.Blocks[index].Box);
        }

        _staleBlocks.Clear();
    }

    private void MarkStale(GridBox samples)
    {
        // The margin also marks neighbouring blocks when an edit lies close to their border.
        foreach (var at in _grid.BlocksOver(samples.Grow(BlockMesher.Support)))
            _staleBlocks.Add(_grid.IndexOfBlock(at));
    }

    private void Rebuild(int index)
    {
        _mesher.Build(_grid.Blocks[index], out var vertices, out var indices);
        // Read before Replace changes the mesh. Comparing before with after keeps each mesh in the
        // list once, and only while it has triangles.
        var wasEmpty = _meshOfBlock[index]?.Indices.IsEmpty ?? true;
        if (wasEmpty && indices.IsEmpty)
            return;

        var mesh = _meshOfBlock[index] ??= new TerrainBlockMesh();
        mesh.Replace(vertices, indices);
        if (wasEmpty)
            _meshes.Add(mesh);
        else if (indices.IsEmpty)
            _meshes.Remove(mesh);
    }
}
