namespace Delvora.Engine.Tests;

/// <summary>An empty host with a hand-stepped clock. Any error that it logs and the test does not take fails the test.</summary>
public sealed class TestHost : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly List<string> _errors = [];

    public TestHost(IDataFolder? folder = null)
    {
        Host = new(new()
        {
            DataFolder = folder ?? new MemoryFolder(),
            LogSink = (level, line) => (level == LogLevel.Error ? _errors : Lines).Add(line),
        });
    }

    public Host Host { get; }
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
