using System.Security.Cryptography;
using System.Text.Json;

namespace Delvora.Engine.Storage;

/// <summary>
/// A file that is always whole: written under a temporary name and renamed, with the one before kept as <c>.bak</c>. A damaged
/// one is never overwritten; it is kept beside as <c>.damaged-N</c>.
/// </summary>
public sealed class SafeFile
{
    /// <summary>Far more than any file of the game's grows to; a larger one is damaged, and is not read into memory.</summary>
    public const long MostBytes = 64L << 20;

    private readonly FileStore _store;
    private readonly string _name;
    private readonly HashSet<string> _damagedInPlace = [];
    private readonly HashSet<string> _keptAside = [];
    private bool _isDamageReported;
    private bool _hasBackedUp;

    internal SafeFile(FileStore store, string name) => (_store, _name) = (store, name);

    internal string Name => _name;
    internal string Backup => _name + ".bak";

    private IDataFolder Folder => _store.Folder;
    private string Temporary => _name + ".tmp";

    /// <summary>
    /// The file's content, else its backup's if it is damaged or missing, else null. <paramref name="parse"/> rejects bytes by
    /// throwing <see cref="InvalidDataException"/>, <see cref="JsonException"/> or an <see cref="IOException"/>. A content for
    /// which <paramref name="isWhole"/> is false gives way to a backup for which it is true.
    /// </summary>
    public T? Read<T>(Func<byte[], T> parse, Func<T, bool>? isWhole = null) where T : class
    {
        // Windows moves the old file aside before it renames the new one, and a kill may fall between the two.
        if (!Folder.Exists(_name) && Folder.Exists(Backup) && Folder.Exists(Temporary))
            Attempt("finish writing", () => Folder.Replace(Temporary, _name));

        var hasFile = Folder.Exists(_name);
        var content = hasFile ? TryRead(_name, parse) : null;
        if (content is not null && isWhole?.Invoke(content) != false)
            return content;

        var fallback = Folder.Exists(Backup) ? TryRead(Backup, parse) : null;
        if (fallback is not null && (content is null || isWhole?.Invoke(fallback) != false))
        {
            if (content is not null)
                Log.Warning($"{_name} cannot be used: what was saved with it is gone, and its backup's is not.");
            PutBackupInPlace();
            return fallback;
        }

        if (content is not null || _damagedInPlace.Count == 0)
            return content;

        Lose();
        return null;
    }

    /// <summary>False, with the old file untouched and the trouble reported, if it could not be written.</summary>
    public bool Write(ReadOnlyMemory<byte> bytes)
    {
        var written = Stage(bytes) && Commit();
        if (!written)
            Discard();
        return written;
    }

    /// <summary>
    /// What was read held more than the game keeps, and the rest was left out: the file is copied aside as damaged before it is
    /// next written over, and the player is told.
    /// </summary>
    public void ReportExcess()
    {
        _damagedInPlace.Add(_name);
        if (!_isDamageReported)
            _store.Report(new(_name, FileTroubleKind.Cut));
        _isDamageReported = true;
    }

    public void Delete()
    {
        Folder.Delete(Backup);
        Folder.Delete(_name);
    }

    /// <summary>Writes the new content under the temporary name; the file in place is untouched until <see cref="Commit"/>.</summary>
    internal bool Stage(ReadOnlyMemory<byte> bytes) =>
        Attempt("write", () =>
        {
            KeepDamagedCopies();
            Folder.Write(Temporary, bytes.Span);
        });

    /// <summary>Puts the staged content in place; the file before becomes the backup, unless it was damaged.</summary>
    internal bool Commit()
    {
        var backup = _damagedInPlace.Contains(_name) || !Folder.Exists(_name) ? null : Backup;
        var done = Attempt("write", () => Folder.Replace(Temporary, _name, backup));
        if (done)
        {
            _hasBackedUp = backup is not null;
            Replaced(_name);
        }

        return done;
    }

    /// <summary>Takes back the last commit, when the save that it belonged to could not be finished.</summary>
    internal void Undo() => Attempt("take back", () =>
    {
        if (_hasBackedUp)
            Folder.Replace(Backup, _name);
        else
            Folder.Delete(_name);
    });

    internal void Discard()
    {
        try
        {
            if (Folder.Exists(Temporary))
                Folder.Delete(Temporary);
        }
        catch (Exception fault) when (FileStore.IsFileFault(fault))
        {
            Log.Warning($"Could not remove {Temporary}: {fault.Message}");
        }
    }

    internal void ReportNotWritten() => _store.Report(new(_name, FileTroubleKind.NotWritten));

    /// <summary>The SHA-256 of a version's bytes, in lower-case hexadecimal; null if it cannot be read.</summary>
    internal string? DigestOf(string version) => BytesOf(version) is { } bytes ? Digest(bytes) : null;

    internal static string Digest(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>Keeps the file aside and puts its backup in its place, and the player is told.</summary>
    internal void PutBackupInPlace()
    {
        if (Folder.Exists(_name))
            _damagedInPlace.Add(_name);
        var done = Attempt("repair", () =>
        {
            KeepDamagedCopies();
            Folder.Write(Temporary, Folder.Read(Backup));
            Folder.Replace(Temporary, _name);
        });
        if (done)
            Replaced(_name);
        Tell(FileTroubleKind.Restored);
    }

    /// <summary>Keeps the file and its backup aside and removes them, so that the next read starts afresh.</summary>
    internal void Lose()
    {
        foreach (var version in new[] { _name, Backup }.Where(Folder.Exists))
            _damagedInPlace.Add(version);
        var done = Attempt("repair", () =>
        {
            KeepDamagedCopies();
            Delete();
        });
        if (done)
        {
            Replaced(_name);
            Replaced(Backup);
        }

        Tell(FileTroubleKind.Lost);
    }

    private void Replaced(string version)
    {
        _damagedInPlace.Remove(version);
        _keptAside.Remove(version);
    }

    private void Tell(FileTroubleKind kind)
    {
        if (!_isDamageReported)
            _store.Report(new(_name, kind));
        _isDamageReported = true;
    }

    private T? TryRead<T>(string name, Func<byte[], T> parse) where T : class
    {
        try
        {
            if (Folder.Length(name) > MostBytes)
                throw new InvalidDataException($"It is larger than the {MostBytes} bytes that any of the game's files may take.");

            var content = parse(Folder.Read(name));
            Replaced(name);
            return content;
        }
        catch (Exception fault) when (fault is InvalidDataException or JsonException || FileStore.IsFileFault(fault))
        {
            Log.Warning($"{name} is damaged: {fault.Message}");
            _damagedInPlace.Add(name);
            return null;
        }
    }

    // Copied rather than renamed: were the game killed with the file gone and no backup, the next launch would take it for a
    // first one. What cannot be read, such as a folder in the file's place, can only be moved.
    private void KeepDamagedCopies()
    {
        foreach (var name in _damagedInPlace.Except(_keptAside).ToList())
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(free => !Folder.Exists(free));
            if (BytesOf(name) is { } bytes)
            {
                Folder.Write(aside, bytes);
                _keptAside.Add(name);
            }
            else
            {
                Folder.Replace(name, aside);
                Replaced(name);
            }
        }
    }

    private byte[]? BytesOf(string version)
    {
        try
        {
            return Folder.Exists(version) ? Folder.Read(version) : null;
        }
        catch (Exception fault) when (FileStore.IsFileFault(fault))
        {
            return null;
        }
    }

    private bool Attempt(string verb, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception fault) when (FileStore.IsFileFault(fault))
        {
            Log.Warning($"Could not {verb} {_name}: {fault.Message}");
            if (verb == "write")
                ReportNotWritten();
            return false;
        }
    }
}
