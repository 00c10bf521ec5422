namespace Delvora.Game;

/// <summary>The game's entry point: a host that it has been started on only needs stepping.</summary>
public static class DelvoraGame
{
    public static string Version { get; } = typeof(DelvoraGame).Assembly.GetName().Version!.ToString(3);

    /// <exception cref="ContentException">A settings file or a language sheet is unusable.</exception>
    public static void Start(Host host)
    {
        // Read before any scene exists, where a fault can still stop the start instead of being logged and survived.
        var settings = new GameSettings(host.Content);
        settings.CheckModelCounts();
        Localization.Read();

        host.Director.Register(StartupScene.Name, () => StartupScene.Build(settings));
        host.Director.Register(nameof(SceneNames.Game), () => GameScene.Build(settings));
        host.Director.Load(StartupScene.Name).AllowActivation = true;
        host.Preparation.Add(ArtPreparation.Steps());
    }
}
