namespace Delvora.Game.Economy;

/// <summary>The parts of a station; a missing one skips only the step that uses it.</summary>
public sealed record StationView
{
    public VirtualCamera? Camera { get; init; }
    public Collider? InteractionCollider { get; init; }
    public Func<MiniGameUI>? Screen { get; init; }
    public Func<MiniGameSoundSystem>? Sound { get; init; }
    public Outline? Outline { get; init; }
}

/// <summary>The base of every station. A visit takes the view, makes a fresh screen and sound object, and is announced.</summary>
public abstract class MiniGame(MiniGames type, StationView view) : Component, IMiniGame
{
    public static readonly Signal<MiniGames> OnStartMiniGame = new();
    public static readonly Signal<MiniGames> OnExitMiniGame = new();

    /// <summary>Seconds that the sound object outlives a visit, so that a sound just started can finish.</summary>
    protected const float SoundLinger = 1;

    /// <summary>Seconds after a visit before the station can be entered again.</summary>
    public const float ColliderReturnDelay = 0.5f;

    protected readonly VirtualCamera? _camera = view.Camera;
    protected readonly Collider? _interactionCollider = view.InteractionCollider;
    protected MiniGameUI? _ui;

    private readonly MiniGames _type = type;
    private readonly Func<MiniGameUI>? _miniGameUIPrefab = view.Screen;
    private readonly Func<MiniGameSoundSystem>? _soundSystemPrefab = view.Sound;
    private readonly Outline? _outline = view.Outline;
    private MiniGameSoundSystem? _sound;
    private bool _isActive;

    public MiniGames Type => _type;

    public bool IsOpen => _isActive;

    /// <summary>Enters unless a station is open already: two screens at once would each act on every click.</summary>
    public virtual bool TryToEnterMiniGame()
    {
        foreach (var station in Host.Scene.All<MiniGame>())
        {
            if (station._isActive)
                return false;
        }

        EnterMiniGameSetup();
        return true;
    }

    public virtual void FinishMiniGame(bool needToActivateCollider, float timeToDestroySoundSystem)
    {
        if (!_isActive)
            return;

        _isActive = false;
        _ui?.OnExit.Remove(OnExitButtonClicked);
        _ui?.Owner.Destroy();
        _sound?.Owner.Destroy(timeToDestroySoundSystem);
        (_ui, _sound) = (null, null);
        _camera?.Enabled = false;
        if (needToActivateCollider)
            CallLater(ActivateInteractionCollider, ColliderReturnDelay);
        OnExitMiniGame.Raise(_type);
    }

    public virtual void EnableMiniGame() => _interactionCollider?.Enabled = true;

    public virtual void EnableOutline() => _outline?.EnableOutline();

    public virtual void DisableOutline() => _outline?.DisableOutline();

    protected virtual void EnterMiniGameSetup()
    {
        _isActive = true;
        _camera?.Enabled = true;
        _interactionCollider?.Enabled = false;
        _ui = _miniGameUIPrefab is null ? null : Host.Scene.Spawn(_miniGameUIPrefab);
        _ui?.OnExit.Add(OnExitButtonClicked);
        _sound = _soundSystemPrefab is null ? null : Host.Scene.Spawn(_soundSystemPrefab, Owner);
        DisableOutline();
        OnStartMiniGame.Raise(_type);
    }

    protected virtual void OnExitButtonClicked() { }

    protected virtual void ActivateInteractionCollider() => _interactionCollider?.Enabled = !_isActive;
}
