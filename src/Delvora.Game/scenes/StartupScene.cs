namespace Delvora.Game.Scenes;

/// <summary>The first scene: the services that live for the whole run, the agreement and the loading screen.</summary>
public static class StartupScene
{
    public const string Name = "Startup";

    /// <summary>Seconds that must pass between two haptics, or the second is dropped.</summary>
    public const float HapticSpacing = 0.08f;

    public static SceneObject Build(GameSettings settings) => new(Name)
    {
        Service(new Initializer(settings.Startup)),

        Service(new SaveSystem(new(settings))),

        Service(new Settings()),

        Service(new PriceSystem()),

        Service(new VibrateSystem(HapticSpacing)),

        GameSounds.Service(),

        Service(new AdsSystem(settings.Ads, settings.Interstitials, settings.Platform.AppKey, AdScreens.NotReadyPopup)),

        // In this order, so that a find has been counted by the time the collectors' achievements are tested.
        Service(new AnalyticsSystem()),
        Service(new PlayStoreServicesHandler(settings.Platform)),

        Service(new SceneLoader()),

        LoadingScreens.ForStartup(settings.Startup),

        NoticeScreen.Build(),
        ToastScreen.Build(),
    };

    private static SceneObject Service(Component service) => new(service.GetType().Name) { service };
}
