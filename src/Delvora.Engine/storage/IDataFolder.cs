namespace Delvora.Engine.Storage;

/// <summary>The player's files, by plain name. Any operation may fail with an I/O or access exception.</summary>
public interface IDataFolder
{
    /// <summary>Whether anything is there under the name, be it a file or not.</summary>
    bool Exists(string name);

    long Length(string name);

    byte[] Read(string name);

    /// <summary>Returns once the bytes are on the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    void Append(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file; the one that it replaces becomes <paramref name="backup"/>, or is dropped.</summary>
    void Replace(string from, string to, string? backup = null);

    void Delete(string name);
}
