/*
 * Shows the action on offer and turns a finger on the button into a press signal and a release
 * signal, each carrying the type current at that moment. SetInteractionView alone changes that
 * type, while SetRefusal only changes what the label says when the type is Empty. Every touch is
 * also forwarded to the look pad, so its press, drags and release must all pass through here to
 * stay paired. Mini-games hide the button when they start and show it again when they end.
 */
namespace Delvora.Game.Player;

/// <summary>
/// The action button. The finger that presses it also drives the look pad, so the player can aim before letting go.
/// </summary>
public sealed class InteractionView(
    Image buttonBackground,
    SceneObject popScaleTransform,
    Image buttonIcon,
    Text buttonActionText,
    VariableJoystick? touchField,
    StaminaSettingsSO staminaSettings) : Control
{
    public static readonly Signal<InteractionTypes> OnInteractionButtonPressed = new();
    public static readonly Signal<InteractionTypes> OnInteractionButtonReleased = new();

    private const float PunchSize = 0.08f;
    private const float PunchTime = 0.2f;

    // By InteractionTypes, after Empty.
    private static readonly string[] LabelKeys =
    [
        "Interaction_Collect", "Interaction_Dig", "Interaction_Sell", "Interaction_Buy", "Interaction_GetOut",
        "Interaction_Stamina", "Interaction_DrillStamina", "Interaction_Throw",
    ];

    private readonly Image _buttonBackground = buttonBackground;
    private readonly SceneObject _popScaleTransform = popScaleTransform;
    private readonly Image _buttonIcon = buttonIcon;
    private readonly Text _buttonActionText = buttonActionText;
    private readonly VariableJoystick? _touchField = touchField;
    private readonly StaminaSettingsSO _staminaSettings = staminaSettings;
    private InteractionTypes _currentInteractionType;
    private InteractionTypes _refused;
    private string[] _interactionDescriptions = [];
    private string _staminaPriceDescription = "";
    private bool _isDescriptionLoaded;

    public InteractionTypes CurrentType => _currentInteractionType;

    /// <summary>What the face shows greyed out while the button offers nothing: an action the player cannot take just now.</summary>
    public InteractionTypes Refused => _currentInteractionType == InteractionTypes.Empty ? _refused : InteractionTypes.Empty;

    public void SetRefusal(InteractionTypes refused)
    {
        // The probe may repeat the same refusal at each cast, and only a change is worth a new
        // label.
        if (refused == _refused)
            return;
        _refused = refused;
        // With an action on offer the refusal is just stored, and shows once the type returns to
        // Empty. On a hidden button nothing is written, since SetVisible hides the text only by
        // emptying it.
        if (_currentInteractionType == InteractionTypes.Empty && _buttonBackground.Enabled)
            SetInteractionView(InteractionTypes.Empty);
    }

    public void SetInteractionView(InteractionTypes type)
    {
        TryToInitDescription();
        _currentInteractionType = type;
        // Enum values index the table directly: Empty with a refused Dig reads slot 2, the dig
        // label, and with no refusal slot 0, the blank. The price depends on the type itself, so a
        // refused Stamina shows none.
        _buttonActionText.Value = _interactionDescriptions[(int)(type == InteractionTypes.Empty ? _refused : type)] + type switch
        {
            InteractionTypes.Stamina => PriceText(_staminaSettings.RestorePrice),
            InteractionTypes.DrillStamina => PriceText(_staminaSettings.RechargePrice),
            _ => "",
        };
    }

    public void Show() => SetVisible(true);

    public void Hide() => SetVisible(false);

    public override void OnPress(Touch touch)
    {
        OnInteractionButtonPressed.Raise(_currentInteractionType);
        _touchField?.OnPress(touch);
        _popScaleTransform.KillTweens();
        _popScaleTransform.PunchScale(PunchSize, PunchTime);
    }

    public override void OnDrag(Touch touch) => _touchField?.OnDrag(touch);

    public override void OnRelease(Touch? touch)
    {
        // A null touch means the press ended without a finger being lifted, so the pad and the
        // scale are reset but no action is reported. Otherwise the type is read now, and may
        // differ from the pressed one if the aim moved meanwhile.
        if (touch is not null)
            OnInteractionButtonReleased.Raise(_currentInteractionType);
        _touchField?.OnRelease(touch);
        // A punch cut short can leave the button off its normal size, so the scale is brought back
        // to 1 from wherever it stopped.
        _popScaleTransform.KillTweens();
        _popScaleTransform.ScaleTo(1, PunchTime);
    }

    protected override void OnEnable()
    {
        Listen(MiniGame.OnStartMiniGame, _ => Hide());
        Listen(MiniGame.OnExitMiniGame, _ => Show());
    }

    protected override void OnStart() => SetInteractionView(InteractionTypes.Empty);

    /// <summary>
    /// The price is capped by what the player owns: a price of 50 with 30 in hand reads 30, and
    /// with 80 in hand 50.
    /// </summary>
    private string PriceText(int price) => $" {_staminaPriceDescription} {Math.Min(price, SaveSystem.Resources.Money)}$";

    private void SetVisible(bool visible)
    {
        _buttonBackground.Enabled = _buttonIcon.Enabled = visible;
        // Showing blanks the label too, so it stays empty until the label is next set.
        _buttonActionText.Value = "";
    }

    private void TryToInitDescription()
    {
        if (_isDescriptionLoaded)
            return;

        _isDescriptionLoaded = true;
        // The leading blank stands for Empty and keeps the slots in step with the enum, Collect at
        // 1 through Throw at 8. A new action needs its key at the matching place.
        _interactionDescriptions = ["", .. LabelKeys.Select(Localization.Get)];
        _staminaPriceDescription = Localization.Get("Interaction_StaminaFor");
    }
}
