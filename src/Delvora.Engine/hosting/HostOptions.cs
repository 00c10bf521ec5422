namespace Delvora.Engine.Hosting;

/// <summary>Everything that a host takes from the outside world.</summary>
public sealed record HostOptions
{
    public required IDataFolder DataFolder { get; init; }
    public PhoneServices? Phone { get; init; }
    public string ContentRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
    public string Version { get; init; } = "0.0.0";
    public int Seed { get; init; }
    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>Receives every line that is logged.</summary>
    public Action<LogLevel, string>? LogSink { get; init; }
}
