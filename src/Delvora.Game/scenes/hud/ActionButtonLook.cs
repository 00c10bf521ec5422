namespace Delvora.Game.Scenes;

/// <summary>
/// Gives the action button the icon and colour of what it offers, and dims it while it offers nothing. A dig shows the tool in
/// hand, since the drill bites by itself, and turns grey while the tool has no strength left, as the prompt then says, or
/// while what is in view is refused.
/// </summary>
public sealed class ActionButtonLook(InteractionView view, Image background, Image icon, CanvasGroup whole) : Component
{
    private const float IdleAlpha = 0.8f;
    private const float IdleDrop = 20;

    // By InteractionTypes.
    private static readonly (PanelSprite Disc, Sprite Icon)[] Looks =
    [
        (Theme.Vacant with { Radius = Theme.Round, BorderWidth = 3 }, Icons.Hand),
        Look(Theme.Green, Icons.Hand),
        Look(Theme.Orange, Icons.Shovel),
        Look(Theme.Green, Icons.Sell),
        Look(Theme.Blue, Icons.Shop),
        Look(Theme.Purple, Icons.Rope),
        Look(Theme.Gold, Icons.Snack),
        Look(Theme.Blue, Icons.Battery),
        Look(Theme.Red, Icons.Throw),
    ];

    private readonly InteractionView _view = view;
    private readonly Image _background = background;
    private readonly Image _icon = icon;
    private readonly CanvasGroup _whole = whole;
    private static readonly PanelSprite Tired = Theme.Chunky(Theme.Stone, Theme.Round);

    private HandObjectsTypes _held = HandObjectsTypes.Shovel;
    private bool _hasStamina = true;
    private bool _hasDrillStamina = true;

    public static UiRect Build(VariableJoystick lookPad, StaminaSettingsSO stamina)
    {
        var (background, icon, label, whole) = (new Image(), new Image(), new Text(Theme.Outlined(19)), new CanvasGroup());
        var face = new UiRect(Place.Fill(), background)
        {
            new UiRect(Place.Top(0, -14, 68, 68)) { new UiRect(Place.Fill(), icon) },
            Widgets.Label(Place.Bottom(0, 17, 112, 43), label),
        };
        var view = new InteractionView(background, face, icon, label, lookPad, stamina);
        var look = new ActionButtonLook(view, background, icon, whole);
        return new UiRect(HudLayout.Action, view, whole, look, new PointerObstacle(ScreenEdge.Bottom)) { face }
            .WithKey(Keys.Action);
    }

    protected override void OnEnable()
    {
        Listen(ToolHandler.OnActivateToolType, held => _held = held);
        Listen(StaminaHandler.OnChangeStaminaStatus, status => _hasStamina = status);
        Listen(StaminaHandler.OnChangeDrillStaminaStatus, status => _hasDrillStamina = status);
    }

    protected override void OnLateFrame()
    {
        // An action refused just now keeps its icon and label, greyed out like a tired tool.
        var isRefused = _view.Refused != InteractionTypes.Empty;
        var shown = isRefused ? _view.Refused : _view.CurrentType;
        var (disc, icon) = Looks[(int)shown];
        var isDigging = shown == InteractionTypes.Dig;
        var isDrilling = isDigging && _held == HandObjectsTypes.Drill;
        var isTired = isRefused || (isDigging && !(_hasStamina && (_hasDrillStamina || !isDrilling)));
        (_background.Sprite, _icon.Sprite) = (isTired ? Tired : disc, isDrilling ? Icons.Drill : icon);
        var isIdle = shown == InteractionTypes.Empty;
        _whole.Alpha = !_background.Enabled ? 0 : isIdle ? IdleAlpha : 1;

        // With no label under it, the icon sinks to the middle.
        _icon.Owner.LocalPosition = isIdle ? Vectors.Up * -IdleDrop : Vector3.Zero;
    }

    private static (PanelSprite, Sprite) Look(Color color, Sprite icon) => (Theme.Chunky(color, Theme.Round), icon);
}
