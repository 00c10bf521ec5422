namespace Delvora.Engine.Storage;

/// <summary>A data folder on the disk, made if it is missing.</summary>
public sealed class DiskFolder(string path) : IDataFolder
{
    private readonly string _path = Directory.CreateDirectory(path).FullName;

    // A folder in a file's place is something there, which cannot be read, not a file that is missing.
    public bool Exists(string name) => Path.Exists(PathOf(name));

    public long Length(string name) => new FileInfo(PathOf(name)).Length;

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Append(string name, ReadOnlySpan<byte> bytes) => File.AppendAllBytes(PathOf(name), bytes);

    public void Replace(string from, string to, string? backup = null)
    {
        if (Directory.Exists(PathOf(from)))
            Directory.Move(PathOf(from), PathOf(to));
        else if (backup is not null && Exists(to))
            File.Replace(PathOf(from), PathOf(to), PathOf(backup));
        else
            File.Move(PathOf(from), PathOf(to), overwrite: true);
    }

    public void Delete(string name) => File.Delete(PathOf(name));

    private string PathOf(string name) => Path.Combine(_path, name);
}
