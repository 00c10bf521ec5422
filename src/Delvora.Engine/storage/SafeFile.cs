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
    private bool _isDamageReported;

    internal SafeFile(FileStore store, string name) => (_store, _name) = (store, name);

    private IDataFolder Folder => _store.Folder;
    private string Backup => _name + ".bak";
    private string Temporary => _name + ".tmp";

    /// <summary>
    /// The file's content, else its backup's if it is damaged, else null. <paramref name="parse"/> rejects bytes by throwing
    /// <see cref="InvalidDataException"/>, <see cref="JsonException"/> or an <see cref="IOException"/>.
    /// </summary>
    public T? Read<T>(Func<byte[], T> parse) where T : class
    {
        // Windows moves the old file aside before it renames the new one, and a kill may fall between the two.
        if (!Folder.Exists(_name) && Folder.Exists(Backup) && Folder.Exists(Temporary))
            Attempt("finish writing", () => Folder.Replace(Temporary, _name));
        if (!Folder.Exists(_name))
            return null;
        if (TryRead(_name, parse) is { } content)
            return content;

        var fallback = Folder.Exists(Backup) ? TryRead(Backup, parse) : null;
        Attempt("repair", () =>
        {
            KeepDamagedCopies();
            if (fallback is null)
            {
                Delete();
                return;
            }

            Folder.Write(Temporary, Folder.Read(Backup));
            Folder.Replace(Temporary, _name);
        });

        if (!_isDamageReported)
            _store.Report(new(_name, fallback is null ? FileTroubleKind.Lost : FileTroubleKind.Restored));
        _isDamageReported = true;
        return fallback;
    }

    /// <summary>False, with the old file untouched and the trouble reported, if it could not be written.</summary>
    public bool Write(ReadOnlyMemory<byte> bytes)
    {
        var written = Attempt("write", () =>
        {
            var replacesDamage = _damagedInPlace.Contains(_name);
            KeepDamagedCopies();
            Folder.Write(Temporary, bytes.Span);
            Folder.Replace(Temporary, _name, replacesDamage ? null : Backup);
        });

        if (!written)
            _store.Report(new(_name, FileTroubleKind.NotWritten));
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

    private T? TryRead<T>(string name, Func<byte[], T> parse) where T : class
    {
        try
        {
            if (Folder.Length(name) > MostBytes)
                throw new InvalidDataException($"It is larger than the {MostBytes} bytes that any of the game's files may take.");

            var content = parse(Folder.Read(name));
            _damagedInPlace.Remove(name);
            return content;
        }
        catch (Exception fault) when (fault is InvalidDataException or JsonException || FileStore.IsFileFault(fault))
        {
            Log.Warning($"{name} is damaged: {fault.Message}");
            _damagedInPlace.Add(name);
            return null;
        }
    }

    // Copied rather than renamed: were the game killed with the file gone, the next launch would take it for a first one.
    private void KeepDamagedCopies()
    {
        foreach (var name in _damagedInPlace.ToList())
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(free => !Folder.Exists(free));
            Folder.Write(aside, Folder.Read(name));
            _damagedInPlace.Remove(name);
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
            return false;
        }
    }
}
