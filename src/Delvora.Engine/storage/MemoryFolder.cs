namespace Delvora.Engine.Storage;

/// <summary>A data folder in memory whose changes can be made to fail, a write leaving half its bytes behind.</summary>
public sealed class MemoryFolder : IDataFolder
{
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>How many more changes succeed.</summary>
    public int ChangesLeft { get; set; } = int.MaxValue;

    public bool Exists(string name) => Files.ContainsKey(name);

    public long Length(string name) => Read(name).Length;

    public byte[] Read(string name) => Files.GetValueOrDefault(name) ?? throw new FileNotFoundException(name);

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        Change();
        Files[name] = bytes[..(bytes.Length / 2)].ToArray();
        Change();
        Files[name] = bytes.ToArray();
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        Change();
        Files[name] = [.. Files.GetValueOrDefault(name, []), .. bytes];
    }

    public void Replace(string from, string to, string? backup = null)
    {
        if (backup is not null && Exists(to))
        {
            Delete(backup);
            Change();
            Files[backup] = Files[to];
        }

        Change();
        Files[to] = Read(from);
        Files.Remove(from);
    }

    public void Delete(string name)
    {
        Change();
        Files.Remove(name);
    }

    private void Change()
    {
        if (ChangesLeft-- <= 0)
            throw new IOException("No space left on device.");
    }
}
