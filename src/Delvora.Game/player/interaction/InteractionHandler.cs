namespace Delvora.Game.Player;

/// <summary>Keeps what the action button means at the moment, and carries that out when the button is released.</summary>
public sealed class InteractionHandler : Component, ITutoriable
{
    public static readonly Signal<string> OnStartLookAtSomething = new();
    public static readonly Signal OnStopLookAtSomething = new();
    public static readonly Signal<InteractionTypes> OnStartAction = new();
    public static readonly Signal OnThrowSignal = new();

    /// <summary>The button was pressed while it offered nothing but a refusal; carries the key of the text that says why.</summary>
    public static readonly Signal<string> OnRefusedPress = new();

    private const float LockAfterStation = 1;

    private Vision _vision = null!;
    private InteractionView _interactionView = null!;
    private InteractionTypes _currentInteractionType;
    private InteractionTypes[] _tutorialAllowedTypes = [];
    private bool _isTutorial;
    private bool _isActive = true;
    private bool _hasThrowObjectActive;
    private string _refusalKey = "";

    public InteractionTypes CurrentType => _currentInteractionType;

    /// <summary>False during a visit to a station, and for a moment after it, while the action button does nothing.</summary>
    public bool IsActive => _isActive;

    public void Init(InteractionView view, Vision vision) => (_interactionView, _vision) = (view, vision);

    /// <summary>
    /// Proposes a kind. Its prompt is always shown; the tutorial or a held throwable may keep the button as it is.
    /// </summary>
    public void SetInteractionType(InteractionTypes type)
    {
        if (type == InteractionTypes.Empty)
            OnStopLookAtSomething.Raise();
        else if (PromptKey(type) is { } key)
            OnStartLookAtSomething.Raise(Localization.Get(key));

        var keepsThrow = _hasThrowObjectActive && type is InteractionTypes.Empty or InteractionTypes.Dig;
        if (IsAllowed(type))
            Offer(keepsThrow ? InteractionTypes.Throw : type);
    }

    /// <summary>
    /// Says what the probe sees but cannot offer, and the key of the text that tells why; <see cref="InteractionTypes.Empty"/>
    /// when nothing is refused. While the button offers nothing else, it shows the refused action greyed out, so that it never
    /// stands blank before something the player means to dig or take.
    /// </summary>
    public void Refuse(InteractionTypes refused, string because = "")
    {
        _refusalKey = refused == InteractionTypes.Empty ? "" : because;
        _interactionView.SetRefusal(refused);
    }

    public void OnStartTutorial(TutorialStateSetting setting) => _isTutorial = true;

    public void OnUpdateTutorialState(TutorialStateSetting setting)
    {
        _tutorialAllowedTypes = setting.InteractionTypes;
        if (!IsAllowed(_currentInteractionType))
            Offer(InteractionTypes.Empty);
        _vision.OfferAgain();
    }

    public void OnFinishTutorial()
    {
        _isTutorial = false;
        _vision.OfferAgain();
    }

    protected override void OnEnable()
    {
        Listen(InteractionView.OnInteractionButtonReleased, OnReleased);
        Listen(MiniGame.OnStartMiniGame, OnStartMiniGame);
        Listen(MiniGame.OnExitMiniGame, OnExitMiniGame);
        Listen(ToolHandler.OnActivateToolType, OnActivateToolType);
    }

    private static string? PromptKey(InteractionTypes type) => type switch
    {
        InteractionTypes.Dig => "Cursor_Earth",
        InteractionTypes.Sell => "Cursor_Sell",
        InteractionTypes.Buy => "Cursor_Shop",
        InteractionTypes.Rope => "Cursor_Rope",
        InteractionTypes.Stamina => "Cursor_Stamina",
        InteractionTypes.DrillStamina => "Cursor_DrillStamina",
        _ => null,
    };

    private bool IsAllowed(InteractionTypes type) =>
        !_isTutorial || type == InteractionTypes.Empty || Array.IndexOf(_tutorialAllowedTypes, type) >= 0;

    private void Offer(InteractionTypes type)
    {
        _currentInteractionType = type;
        _interactionView.SetInteractionView(type);
    }

    private void OnReleased(InteractionTypes type)
    {
        // Between two tutorial steps the button still shows what the finished one allowed.
        if (!_isActive || (_isTutorial && !Tutorial.State.InteractionTypes.Contains(type)))
            return;

        _currentInteractionType = type;
        OnStartAction.Raise(type);
        switch (_currentInteractionType)
        {
            case >= InteractionTypes.Sell and <= InteractionTypes.DrillStamina:
                _vision.GetMiniGameObject?.Get<MiniGame>()?.TryToEnterMiniGame();
                break;
            case InteractionTypes.Throw:
                OnThrowSignal.Raise();
                break;
            case InteractionTypes.Collect when _vision.GetDigObject?.Get<Collectable>() is { IsReadyToCollect: true } find:
                find.Collect();
                break;
            case InteractionTypes.Empty when _refusalKey.Length > 0:
                OnRefusedPress.Raise(_refusalKey);
                break;
        }
    }

    private void OnStartMiniGame(MiniGames type)
    {
        _isActive = false;
        CancelCall(ActivateInteraction);
    }

    private void OnExitMiniGame(MiniGames type)
    {
        CallLater(ActivateInteraction, LockAfterStation);

        // The button comes back without its label.
        _vision.OfferAgain();
    }

    private void ActivateInteraction() => _isActive = true;

    private void OnActivateToolType(HandObjectsTypes type)
    {
        var wasThrowing = _hasThrowObjectActive;
        _hasThrowObjectActive = type is HandObjectsTypes.Lamp or HandObjectsTypes.Bomb;
        if (_hasThrowObjectActive)
            SetInteractionType(InteractionTypes.Throw);
        else if (wasThrowing)
            StopThrowing();
    }

    private void StopThrowing()
    {
        SetInteractionType(_vision.GetDigObject is null ? InteractionTypes.Empty : InteractionTypes.Dig);

        // What is in view may not be ground at all, but the lamp that was just thrown.
        _vision.OfferAgain();
    }
}
