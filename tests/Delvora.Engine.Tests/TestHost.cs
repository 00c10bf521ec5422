namespace Delvora.Engine.Tests;

/// <summary>An empty host with a hand-stepped clock. Any error that it logs and the test does not take fails the test.</summary>
public sealed class TestHost : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly List<string> _errors = [];

    public TestHost(MemoryFolder? folder = null)
        : this((IDataFolder)(folder ??= new())) => Folder = folder;

    public TestHost(IDataFolder folder)
    {
        Host = new(new()
        {
            DataFolder = folder,
            LogSink = (level, line) => (level == LogLevel.Error ? _errors : Lines).Add(line),
        });
    }

    public Host Host { get; }

    /// <summary>The folder in memory, unless the host was given another.</summary>
    public MemoryFolder Folder { get; } = new();
    public List<string> Lines { get; } = [];

    public T Add<T>(T component, Vector3 position = default) where T : Component
    {
        Host.Scene.Add(new SceneObject(typeof(T).Name, position) { component });
        return component;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Host.Step(FrameTime);
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and fails once that has taken longer than <paramref name="seconds"/>.</summary>
    public void WaitUntil(Func<bool> condition, string what, float seconds)
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            Assert.True(waited <= seconds, $"Waited {seconds} s in vain until {what}.");
            Step();
        }
    }

    public string[] TakeErrors()
    {
        string[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        Host.Dispose();
        Assert.True(_errors.Count == 0, string.Join('\n', _errors));
    }
}
