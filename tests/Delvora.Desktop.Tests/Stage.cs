// A window belongs to one thread, and the windowing library to one window at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Delvora.Desktop.Tests;

/// <summary>A real window on an empty scene with a sun, a sky and a camera, for taking pictures of things.</summary>
public sealed class Stage : IDisposable
{
    private readonly TestHost _testHost;

    public Stage(int quality = 2)
    {
        Window = new();
        Renderer = new(Window.Gpu);
        _testHost = new();
        Host.Display.QualityLevel = quality;
        Add(new SceneObject("Sun", euler: new(50, 35, 0)) { Sun });
        Add(new SceneObject("Camera") { Camera });
        Aim(new(0, 1.6f, -4), Vector3.Zero);
    }

    public GameWindow Window { get; }
    public FrameRenderer Renderer { get; }
    public Host Host => _testHost.Host;
    public Camera Camera { get; } = new();
    public Light Sun { get; } = new(LightKind.Sun) { Color = Color.Hex(0xFFF4DC) };

    /// <summary>Where the picture of that name is kept: <c>artifacts/screens/NAME.png</c>.</summary>
    public static string PathOf(string name)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Delvora.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests are not inside the repository.");
        return Path.Combine(root.FullName, "artifacts", "screens", $"{name}.png");
    }

    public SceneObject Add(SceneObject declared)
    {
        Host.Scene.Add(declared);
        return declared;
    }

    public MeshView Add(Mesh mesh, Vector3 position = default, Vector3 euler = default) =>
        Add(new SceneObject("Model", position, euler)).Add(new MeshView(mesh));

    public void Aim(Vector3 from, Vector3 at)
    {
        Camera.Owner.Position = from;
        Camera.Owner.LookAt(at);
    }

    public void Wait(float seconds) => _testHost.Wait(seconds);

    /// <summary>Steps and draws one frame; with a name, the picture is also kept.</summary>
    public Screenshot Shoot(string? name = null)
    {
        _testHost.Step();
        Renderer.Draw(Host);
        var shot = new Screenshot(Window);
        if (name is not null)
            shot.Save(PathOf(name));
        Window.Swap();
        return shot;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
        _testHost.Dispose();
    }
}
