namespace Delvora.Engine.Scenes;

/// <summary>A scene that has been built and waits, inert, for leave to replace the current one.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneObject root) => Root = root;

    public bool AllowActivation { get; set; }

    internal SceneObject Root { get; }
}

/// <summary>Knows the scenes by name and swaps one for the next.</summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, Func<SceneObject>> _builders = [];
    private SceneLoad? _pending;

    /// <summary>The name of the live scene's top object; null before the first.</summary>
    public string? CurrentScene { get; private set; }

    public void Register(string name, Func<SceneObject> build) => _builders.Add(name, build);

    /// <summary>Builds a scene and holds it back until its <see cref="SceneLoad.AllowActivation"/> is set.</summary>
    public SceneLoad Load(string name) => _pending = new(_builders[name]());

    internal void ActivateAllowedScene()
    {
        if (_pending is not { AllowActivation: true, Root: var next })
            return;

        _pending = null;
        var scene = Host.Current.Scene;
        foreach (var leaving in scene.Root.Children.Where(root => !root.SurvivesSceneLoads).ToList())
            leaving.DestroyNow();
        CurrentScene = next.Name;
        scene.Add(next);
    }
}
