/*
 * Both draws and the paint query first compare the block's version with the one last uploaded, so
 * a changed block is uploaded on demand. One index buffer holds the full triangles, then the
 * simplified ones once a distant draw needs them.
 */
namespace Delvora.Desktop.Rendering;

/// <summary>A terrain block in GL's memory, uploaded only when it is drawn and has changed.</summary>
internal sealed class UploadedBlock(Gpu gpu, TerrainBlockMesh block) : IDisposable
{
    private readonly TerrainBlockMesh _block = block;
    private readonly GpuMesh _buffer = new(gpu, 3, new VertexField(4, AsShorts: true), VertexField.Rgba);
    private int _version = -1;
    private bool _hasSimplified;

    public bool IsPainted
    {
        get
        {
            Refresh();
            return field;
        }
        private set;
    }

    public void Draw()
    {
        Refresh();
        _buffer.Draw(0, _block.Indices.Length);
    }

    public void DrawSimplified(BlockSimplifier simplifier)
    {
        Refresh();
        if (!_hasSimplified)
            _buffer.SetIndices(simplifier.Append(_block));
        _hasSimplified = true;
        // With 600 full indices and 750 in the buffer, this draws 150, starting at 600.
        _buffer.Draw(_block.Indices.Length, _buffer.IndexCount - _block.Indices.Length);
    }

    public void Dispose() => _buffer.Dispose();

    private void Refresh()
    {
        if (_version == _block.Version)
            return;

        (_version, _hasSimplified) = (_block.Version, false);
        _buffer.SetVertices(_block.Vertices);
        // This drops the simplified indices, which belonged to the old vertices.
        _buffer.SetIndices(_block.Indices);
        var mostPaint = 0f;
        foreach (ref readonly var vertex in _block.Vertices)
            mostPaint = MathF.Max(mostPaint, vertex.PaintWeight);
        // A single painted vertex is enough to rule out the lawn shader.
        IsPainted = mostPaint > 0;
    }
}
