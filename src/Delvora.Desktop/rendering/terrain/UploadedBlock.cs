namespace Delvora.Desktop.Rendering;

/// <summary>A terrain block in GL's memory, uploaded only when it is drawn and has changed.</summary>
internal sealed class UploadedBlock(Gpu gpu, TerrainBlockMesh block) : IDisposable
{
    private readonly TerrainBlockMesh _block = block;
    private readonly GpuMesh _buffer = new(gpu, 3, 3, 3);
    private int _version = -1;

    public void Draw()
    {
        if (_version != _block.Version)
        {
            _version = _block.Version;
            _buffer.SetVertices(_block.Vertices);
            _buffer.SetIndices(_block.Indices);
        }

        _buffer.Draw();
    }

    public void Dispose() => _buffer.Dispose();
}
