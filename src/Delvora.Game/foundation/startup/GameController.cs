namespace Delvora.Game.Foundation;

public enum SceneNames
{
    Game,
}

/// <summary>Announces the game scene. It must be the scene's last component, so that every other has started by then.</summary>
public sealed class GameController(SceneObject initUI, SceneObject staminaPointer, SceneObject drillStaminaPointer)
    : SingletonBehaviour<GameController>
{
    public static readonly Signal<SceneNames> OnLoadScene = new();
    public static readonly Signal OnTransite = new();

    private readonly SceneObject _initUI = initUI;
    private readonly SceneObject _staminaPointer = staminaPointer;
    private readonly SceneObject _drillStaminaPointer = drillStaminaPointer;
    private readonly SceneNames _scene = SceneNames.Game;

    public static SceneNames Scene => Instance._scene;
    public static SceneObject StaminaPointer => Instance._staminaPointer;
    public static SceneObject DrillStaminaPointer => Instance._drillStaminaPointer;

    /// <summary>A window needs the pointer. Nothing to do: the desktop layer frees it whenever the look pad is covered.</summary>
    public static void EnableCursor() { }

    public static void DisableCursor() { }

    protected override void AfterInit() => _initUI.Active = true;

    protected override void OnStart() => OnLoadScene.Raise(_scene);
}
