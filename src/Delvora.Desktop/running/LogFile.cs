namespace Delvora.Desktop.Running;

/// <summary>The game's <c>log.txt</c>. Errors also go to the terminal.</summary>
public sealed class LogFile(IDataFolder folder)
{
    private const int MostBytes = 512 * 1024;

    private readonly BoundedFile _file = new(folder, "log.txt", MostBytes);
    private string? _lastError;

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            // A fault in a frame step comes back every frame, and would push out the lines that led up to it.
            if (message == _lastError)
                return;

            Console.Error.WriteLine(_lastError = message);
        }

        _file.TryAppend($"{DateTime.UtcNow:u} {level}: {message}");
    }
}
