namespace Delvora.Game.Foundation;

/// <summary>Replaces the start-up scene with the saved one, once the agreement has been answered.</summary>
public sealed class SceneLoader : Component
{
    private const float LoadDelay = 2;
    private const float ActivationDelay = 1;

    /// <summary>Seconds from the answered agreement to the saved scene, however fast it loads.</summary>
    public const float LeastLoadingTime = LoadDelay + ActivationDelay;

    private SceneLoad? _sceneLoader;

    protected override void OnEnable() => Listen(AgreementUI.OnReadyToLoadGame, OnReadyToLoadGame);

    private void OnReadyToLoadGame() => CallLater(LoadGameScene, LoadDelay);

    private void LoadGameScene()
    {
        _sceneLoader = Host.Director.Load(SaveSystem.Data.Location.Scene.ToString());
        CallLater(LoadScene, ActivationDelay);
    }

    private void LoadScene() => _sceneLoader!.AllowActivation = true;
}
