using System.Runtime.CompilerServices;

namespace Delvora.Engine.Hosting;

/// <summary>
/// One running game, without a window: its owner steps it by hand, and a renderer or an audio device only reads its scene.
/// It belongs to the thread that made it, where <see cref="Current"/> finds it.
/// </summary>
public sealed class Host : IDisposable
{
    [ThreadStatic]
    private static Host? _current;

    public Host(HostOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("This thread already runs a host.");

        _current = this;
        Options = options;
        Random = new(options.Seed);
        Display = new() { Size = options.ScreenSize };
        Content = new(options.ContentRoot);
        Storage = new(options.DataFolder);
        Prefs = new(Storage.File("prefs.json"));
        Saves = new(Storage, "save.json", DiggableTerrain.FileName);
    }

    public static Host Current => _current ?? throw new InvalidOperationException("No host runs on this thread.");

    public HostOptions Options { get; }
    public Clock Clock { get; } = new();
    public Dice Random { get; }
    public Scene Scene { get; } = new();
    public SceneDirector Director { get; } = new();
    public Tweener Tweens { get; } = new();
    public Scheduler Scheduler { get; } = new();
    public Preparation Preparation { get; } = new();
    public ObjectPool Pool { get; } = new();
    public TouchRouter Touches { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public Display Display { get; }
    public Lighting Lighting { get; } = new();
    public Content Content { get; }
    public FileStore Storage { get; }
    public Preferences Prefs { get; }
    public RecordStore Saves { get; }
    public PhoneServices Phone => Options.Phone ?? throw new InvalidOperationException("This host has no phone services.");

    public bool LoggingEnabled { get; set; } = true;

    public bool QuitRequested { get; private set; }

    /// <summary>Handlers on all signals; it must not creep up during play.</summary>
    public int ListenerCount => Locals.Sum(local => (local.Value as IHandlerList)?.Count ?? 0);

    internal static Host? CurrentOrNull => _current;

    internal ConditionalWeakTable<object, object?> Locals { get; } = [];

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Clock.Advance(seconds);
        Director.ActivateAllowedScene();
        CanvasTree.FitScreen();
        Scene.WakeRested(Clock.Now);
        Scene.StartNewComponents();

        while (Clock.TakePhysicsStep())
        {
            Scene.Run(Phase.PhysicsStep);
            Log.Guard(this, static host => host.Physics.Step(host.Clock.PhysicsStep));
        }

        Physics.Bodies.Show(Clock.PhysicsBlend);
        Scene.Run(Phase.Frame);
        Scheduler.Step(Clock);
        Tweens.Step(Clock);
        Scene.Run(Phase.LateFrame);
        Scene.EndFrame();
        Preparation.Step();
    }

    public void Quit() => QuitRequested = true;

    public void Dispose()
    {
        Physics.Bodies.Dispose();
        if (_current == this)
            _current = null;
    }
}
