namespace Delvora.Game.UI;

/// <summary>What the player may think; each name is also the key of its text.</summary>
public enum ThoughtTypes
{
    NotEnoughMoney,
    OnWashFace,
    OnFoundAutoSellCollectable,
    OnCollect,
    OnEmptyStamina,
    OnFullBackpack,
    OnFullStamina,
    OnEmptyDrillStamina,
    OnFullDrillStamina,
    OnCollectBattery,
}

/// <summary>The player's thought line. A thought that comes while another is on the screen is dropped.</summary>
public sealed class Thought(MessageView view, float delayPerSymbol) : MainMessage(view)
{
    private readonly float _delayPerSymbol = delayPerSymbol;

    // A sale takes the finds out kind by kind and the backpack reports after each, still full until the last: only the
    // moment it fills is worth a thought.
    private bool _backpackHadRoom = true;

    // What a press on a tired tool's dig needs to know, to say why nothing happens.
    private HandObjectsTypes _held = HandObjectsTypes.Shovel;
    private bool _hasStamina = true;
    private bool _hasDrillStamina = true;

    /// <summary>Whether a new thought would be shown rather than dropped.</summary>
    public bool IsReady => _readyToShow;

    /// <summary>The thought on the screen, or nothing once it has gone.</summary>
    public string Line => _readyToShow ? "" : _messageText.Value;

    public void ShowThought(ThoughtTypes type, string postfix = "") =>
        TryToShowMessage(Localization.Get(type.ToString()) + postfix);

    public void TryToShowMessage(string message)
    {
        if (!_readyToShow)
            return;
        _messageText.Value = message;
        ShowMessage(_delayPerSymbol * message.Length);
    }

    public void OnNotEnoughMoney() => ShowThought(ThoughtTypes.NotEnoughMoney);

    public void OnWashFace() => ShowThought(ThoughtTypes.OnWashFace);

    protected override void OnEnable()
    {
        Listen(Collectable.OnCollect, OnCollect);
        Listen(StaminaHandler.OnChangeStaminaStatus, status => ShowUnless(_hasStamina = status, ThoughtTypes.OnEmptyStamina));
        Listen(
            StaminaHandler.OnChangeDrillStaminaStatus,
            status => ShowUnless(_hasDrillStamina = status, ThoughtTypes.OnEmptyDrillStamina));
        Listen(ToolHandler.OnActivateToolType, held => _held = held);
        Listen(InteractionHandler.OnStartAction, OnAction);
        Listen(InteractionHandler.OnRefusedPress, key => TryToShowMessage(Localization.Get(key)));
        Listen(BackpackHandler.OnChangeBackpackStatus, OnChangeBackpackStatus);
        Listen(StaminaStation.OnFullStamina, () => ShowThought(ThoughtTypes.OnFullStamina));
        Listen(DrillStaminaStation.OnFullDrillStamina, () => ShowThought(ThoughtTypes.OnFullDrillStamina));
    }

    // A dig that the tool has no strength for does nothing, so the press is answered with the reason.
    private void OnAction(InteractionTypes type)
    {
        if (type != InteractionTypes.Dig)
            return;
        if (!_hasStamina)
            ShowThought(ThoughtTypes.OnEmptyStamina);
        else if (_held == HandObjectsTypes.Drill && !_hasDrillStamina)
            ShowThought(ThoughtTypes.OnEmptyDrillStamina);
    }

    private void OnCollect(Collectable find)
    {
        if (find is BatteryCollectable)
            ShowThought(ThoughtTypes.OnCollectBattery);
        else if (find.Item.AutoSell)
            ShowThought(ThoughtTypes.OnFoundAutoSellCollectable, $": +{find.Item.SellPrice}$!");
        else
            ShowThought(ThoughtTypes.OnCollect, ": " + find.Item.GetLocalizedName());
    }

    private void OnChangeBackpackStatus(bool hasRoom)
    {
        if (_backpackHadRoom)
            ShowUnless(hasRoom, ThoughtTypes.OnFullBackpack);
        _backpackHadRoom = hasRoom;
    }

    private void ShowUnless(bool isWell, ThoughtTypes type)
    {
        if (!isWell)
            ShowThought(type);
    }
}
