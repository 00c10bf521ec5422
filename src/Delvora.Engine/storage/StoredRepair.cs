namespace Delvora.Engine.Storage;

/// <summary>
/// A stored value that could not be used as it stood: which one, what was found, and what is used instead. Each is logged and
/// raised, so that whoever must know that a record needed mending learns it without reading the log.
/// </summary>
public sealed record StoredRepair(string Field, string Found, string Used)
{
    public static readonly Signal<StoredRepair> OnRepair = new();

    /// <summary>Logs <paramref name="line"/> and raises the repair.</summary>
    public static void Report(string field, object? found, object? used, string line)
    {
        Log.Warning(line);
        OnRepair.Raise(new(field, $"{found}", $"{used}"));
    }
}
