using System.Text.Json;

namespace Delvora.Engine.Storage;

/// <summary>
/// The save file: one typed record under its key, and the files saved with it (the terrain), which make one save together.
/// The record lists each of them with the digest of its bytes and goes in place last, so that a save cut short anywhere leaves
/// the record before beside files that match it. A load uses the newest record whose files all match, backups included.
/// </summary>
public sealed class RecordStore(FileStore store, string name, params string[] parts)
{
    private const string FilesKey = "Files";

    private readonly FileStore _store = store;
    private readonly SafeFile _file = store.File(name);
    private readonly string[] _parts = parts;
    private readonly Dictionary<string, string> _staged = [];
    private bool _hasFailed;

    /// <summary>Reads the stored record over <paramref name="defaults"/>, which keeps what is missing or unreadable.</summary>
    public T Load<T>(string key, T defaults) where T : class
    {
        var (reader, digests) = (new RecordReader(), new Dictionary<string, string?>());
        var stored = _file.Read(Parse, stored => stored.Files.All(file => Holder(file.Key, file.Value, digests) is not null));
        if (stored is null)
            return defaults;

        foreach (var (part, digest) in stored.Files)
        {
            var holder = Holder(part, digest, digests);
            if (holder == part)
                continue;

            Log.Warning($"{part} cannot be used: it is not the one saved with {_file.Name}, and " +
                (holder is null ? "neither is its backup." : "its backup is."));
            if (holder is null)
                _store.File(part).Lose();
            else
                _store.File(part).PutBackupInPlace();
        }

        var record = reader.ReadOver(defaults, stored.Record);
        if (reader.IsCut)
            _file.ReportExcess();
        return record;

        // The file holds nothing else, so one without the record is damaged, not new.
        Stored Parse(byte[] bytes)
        {
            var entries = StoredJson.ParseEntries(bytes);
            if (entries.GetValueOrDefault(key) is not { ValueKind: JsonValueKind.Object } json)
                throw new InvalidDataException($"It holds no record {key}.");

            // A save from before the files were listed has none, and its files are read as they are.
            var files = entries.TryGetValue(FilesKey, out var listed) ? listed.Deserialize<Dictionary<string, string?>>() : [];
            if (files is null || files.Any(file => !_parts.Contains(file.Key) || file.Value is not { Length: > 0 }))
                throw new InvalidDataException("It lists files that are not those of a save.");
            return new(json, files!);
        }
    }

    /// <summary>
    /// Writes a file of the next save under its temporary name. Nothing in place changes before <see cref="Save"/>, and a
    /// failure here fails that save.
    /// </summary>
    public bool Stage(string file, ReadOnlyMemory<byte> bytes)
    {
        if (!_parts.Contains(file))
            throw new ArgumentException($"{file} is not a file of a save.", nameof(file));

        var staged = _store.File(file).Stage(bytes);
        if (staged)
            _staged[file] = SafeFile.Digest(bytes.Span);
        else
            _store.File(file).Discard();
        _hasFailed |= !staged;
        return staged;
    }

    /// <summary>
    /// Writes the record and the files staged for it as one save. False, with the old files in place and the trouble reported,
    /// if any part of it failed.
    /// </summary>
    public bool Save<T>(string key, T record)
    {
        var bytes = StoredJson.ToBytes(new Dictionary<string, object?> { [key] = record, [FilesKey] = _staged });
        var parts = _staged.Keys.Select(_store.File).ToList();
        var committed = new List<SafeFile>();
        var saved = !_hasFailed && _file.Stage(bytes) && parts.TrueForAll(part => Commit(part, committed)) && _file.Commit();
        if (!saved)
        {
            // Whatever went in place comes out again, so that the backups still make a save too.
            committed.ForEach(part => part.Undo());
            parts.Append(_file).ToList().ForEach(file => file.Discard());
            _file.ReportNotWritten();
        }

        ForgetStaged();
        return saved;
    }

    /// <summary>Drops what was staged for a save that cannot go on, and tells the player that it was not made.</summary>
    public void Abandon()
    {
        foreach (var part in _staged.Keys)
            _store.File(part).Discard();
        ForgetStaged();
        _file.ReportNotWritten();
    }

    public void DeleteFile() => _file.Delete();

    private static bool Commit(SafeFile part, List<SafeFile> committed)
    {
        var done = part.Commit();
        if (done)
            committed.Add(part);
        return done;
    }

    /// <summary>The version of a file, itself or its backup, whose bytes have the digest; null if neither has.</summary>
    private string? Holder(string part, string digest, Dictionary<string, string?> digests)
    {
        var file = _store.File(part);
        return new[] { file.Name, file.Backup }.FirstOrDefault(version => Of(version) == digest);

        string? Of(string version) =>
            digests.TryGetValue(version, out var known) ? known : digests[version] = file.DigestOf(version);
    }

    private void ForgetStaged()
    {
        _staged.Clear();
        _hasFailed = false;
    }

    private sealed record Stored(JsonElement Record, Dictionary<string, string> Files);
}
