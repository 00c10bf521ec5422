namespace Delvora.Engine.Storage;

/// <summary>A data folder in memory whose changes can be made to fail, a write leaving half its bytes behind.</summary>
public sealed class MemoryFolder : IDataFolder
{
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>How many more changes succeed.</summary>
    public int ChangesLeft { get; set; } = int.MaxValue;

    /// <summary>Names that no change may touch: writing, renaming to or from, or deleting one fails.</summary>
    public HashSet<string> Refused { get; } = [];

    public bool Exists(string name) => Files.ContainsKey(name);

    public long Length(string name) => Read(name).Length;

    public byte[] Read(string name) => Files.GetValueOrDefault(name) ?? throw new FileNotFoundException(name);

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        Change(name);
        Files[name] = bytes[..(bytes.Length / 2)].ToArray();
        Change();
        Files[name] = bytes.ToArray();
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        Change(name);
        Files[name] = [.. Files.GetValueOrDefault(name, []), .. bytes];
    }

    public void Replace(string from, string to, string? backup = null)
    {
        if (backup is not null && Exists(to))
        {
            Delete(backup);
            Change(to);
            Files[backup] = Files[to];
        }

        Change(from, to);
        Files[to] = Read(from);
        Files.Remove(from);
    }

    public void Delete(string name)
    {
        Change(name);
        Files.Remove(name);
    }

    private void Change(params string[] names)
    {
        if (names.FirstOrDefault(Refused.Contains) is { } refused)
            throw new UnauthorizedAccessException($"Access to {refused} is denied.");
        if (ChangesLeft-- <= 0)
            throw new IOException("No space left on device.");
    }
}
