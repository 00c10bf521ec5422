namespace Delvora.Bench;

/// <summary>A data folder on the disk that is deleted after use.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public ScratchFolder() => Files = new DiskFolder(Path);

    public string Path { get; } = Directory.CreateTempSubdirectory("delvora-bench-").FullName;
    public IDataFolder Files { get; }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
