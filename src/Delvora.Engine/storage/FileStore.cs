namespace Delvora.Engine.Storage;

public enum FileTroubleKind
{
    /// <summary>The file was damaged and its backup took its place.</summary>
    Restored,

    /// <summary>The file was damaged and had no sound backup.</summary>
    Lost,

    /// <summary>The file held more than the game keeps, and the rest was left out.</summary>
    Cut,
    NotWritten,
}

public readonly record struct FileTrouble(string File, FileTroubleKind Kind);

/// <summary>The player's files, and what has gone wrong with them that the player has yet to be told.</summary>
public sealed class FileStore(IDataFolder folder)
{
    private readonly Dictionary<string, SafeFile> _files = [];

    public IDataFolder Folder { get; } = folder;

    public Queue<FileTrouble> UntoldTroubles { get; } = new();

    public static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public SafeFile File(string name)
    {
        if (!_files.TryGetValue(name, out var file))
            _files.Add(name, file = new(this, name));
        return file;
    }

    internal void Report(FileTrouble trouble)
    {
        if (!UntoldTroubles.Contains(trouble))
            UntoldTroubles.Enqueue(trouble);
    }
}
