/*
 * Turns taps on four tool buttons into OnClickToolButton, which ToolsInventory answers by swapping
 * the tool in hand and ToolsContextInventoryUI by opening or closing its picker. The bar starts
 * hidden; UpdateOpenState reads the save once loading ends and after each mini-game, enables the
 * buttons of owned tools and then decides whether to fade in. Throws and found lamps refresh the
 * lamp button between those times. The signal is also raised without a tap on the bar, to bring
 * back the shovel.
 */
namespace Delvora.Game.Player;

/// <summary>The tool bar's four buttons.</summary>
public sealed record ToolButtons(Button Shovel, Button Drill, Button Lamp, Button Bomb);

/// <summary>The tool bar. It appears once the player owns something besides the shovel.</summary>
public sealed class ToolsInventoryUI(CanvasGroup canvasGroup, ToolButtons buttons, Text drillStamina) : Component
{
    public static readonly Signal<HandObjectsTypes> OnClickToolButton = new();

    private const float FadeSeconds = 0.2f;

    private readonly CanvasGroup _canvasGroup = canvasGroup;
    private readonly Button _shovelButton = buttons.Shovel;
    private readonly Button _drillButton = buttons.Drill;
    private readonly Button _lampButton = buttons.Lamp;
    private readonly Button _bombButton = buttons.Bomb;
    private readonly Text _drillStamina = drillStamina;
    /// <summary>
    /// Lies below any stamina reading, so the first one always differs and gets written to the
    /// text.
    /// </summary>
    private float _lastDrillStaminaValue = float.MinValue;
    private bool _isInStation;

    protected override void OnEnable()
    {
        _canvasGroup.Alpha = 0;
        _canvasGroup.AcceptInput(false);
        Listen(_shovelButton.Clicked, OnShovelButtonClick);
        Listen(_drillButton.Clicked, OnDrillButtonClick);
        Listen(_lampButton.Clicked, OnLampButtonClick);
        Listen(_bombButton.Clicked, OnBombButtonClick);
        Listen(SaveSystem.OnFinishLoading, UpdateOpenState);
        Listen(MiniGame.OnStartMiniGame, OnStartMiniGame);
        Listen(MiniGame.OnExitMiniGame, OnExitMiniGame);
        Listen(StaminaHandler.OnChangeDrillStaminaValue, UpdataDrillStamina);
        Listen(ThrowableToolHandler.OnEmptyThrowableTool, AskForShovel);
        Listen(Throwable.OnThrow, _ => UpdateLampButton(SaveSystem.ShopData));
        Listen(LampCollectable.OnCollectLamp, _ => OnCollectLamp());

        // Choosing a model takes up the shovel; asking for it here puts the other tools and their panels away.
        Listen(ShopUpgradePanel.OnChoosenClick, AskForShovel);
    }

    /// <summary>
    /// Goes round OnToolButtonClick, so the switch comes without this bar's tap feedback.
    /// </summary>
    private static void AskForShovel() => OnClickToolButton.Raise(HandObjectsTypes.Shovel);

    private static void OnShovelButtonClick() => OnToolButtonClick(HandObjectsTypes.Shovel);

    private static void OnDrillButtonClick() => OnToolButtonClick(HandObjectsTypes.Drill);

    private static void OnLampButtonClick() => OnToolButtonClick(HandObjectsTypes.Lamp);

    private static void OnBombButtonClick() => OnToolButtonClick(HandObjectsTypes.Bomb);

    private static void OnToolButtonClick(HandObjectsTypes type)
    {
        OnClickToolButton.Raise(type);
        Feedback.Tap();
    }

    private void OnStartMiniGame(MiniGames type)
    {
        _isInStation = true;
        Hide();
    }

    private void OnExitMiniGame(MiniGames type)
    {
        _isInStation = false;
        UpdateOpenState(SaveSystem.Data);
    }

    private void OnCollectLamp()
    {
        UpdateLampButton(SaveSystem.ShopData);
        // In a station the button is refreshed but the bar stays hidden; OnExitMiniGame decides
        // about it later.
        if (!_isInStation)
            Show();
    }

    private void UpdateOpenState(SaveData data)
    {
        // Must come first: the test below reads Interactable as UpdateButtons has just set it.
        UpdateButtons(data.Shop);
        var hasChoice = _drillButton.Interactable || _lampButton.Interactable || _bombButton.Interactable;
        // A hoover has no button here, yet owning one opens the bar too. With the shovel alone
        // both tests fail and the bar stays hidden.
        if (!_isInStation && (hasChoice || data.Shop.Hoovers.HasSomethingOpen()))
            Show();
        else
            Hide();
    }

    private void UpdateButtons(ShopData owned)
    {
        _shovelButton.Interactable = owned.Shovels.HasSomethingOpen();
        // One answer drives both the button and the stamina text, so the percentage shows just for
        // an owned drill.
        _drillButton.Interactable = _drillStamina.Enabled = owned.Drills.HasSomethingOpen();
        _bombButton.Interactable = owned.Bombs.GetNotEmptyCount() > 0;
        UpdateLampButton(owned);
    }

    private void UpdateLampButton(ShopData owned) => _lampButton.Interactable = owned.Lamps.GetNotEmptyCount() > 0;

    private void Show()
    {
        _canvasGroup.AcceptInput(true);
        _canvasGroup.FadeTo(1, FadeSeconds);
    }

    /// <summary>
    /// Input is cut when the fade has ended, so the buttons still answer during the 0.2 seconds it
    /// takes.
    /// </summary>
    private void Hide() => _canvasGroup.FadeTo(0, FadeSeconds).Then(() => _canvasGroup.AcceptInput(false));

    private void UpdataDrillStamina(float value)
    {
        if (value == _lastDrillStaminaValue)
            return;

        _lastDrillStaminaValue = value;
        // The reading is taken as a fraction of one: 0.456 shows as 46%.
        _drillStamina.Value = $"{value * 100:F0}%";
    }
}
