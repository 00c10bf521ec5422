namespace Delvora.Game.Player;

/// <summary>The picker's slots, index by index.</summary>
public sealed record PickerSlots(Button[] Buttons, Image[] Icons, Text[] Amounts);

/// <summary>The picker: one slot for each kind of lamp or bomb in stock, without gaps.</summary>
public sealed class ToolsContextInventoryUI(CanvasGroup canvasGroup, PickerSlots slots, GoodData[] lamps, GoodData[] bombs)
    : Component
{
    /// <summary>The tool and the slot, which is not the kind's number unless all kinds before it are in stock.</summary>
    public static readonly Signal<HandObjectsTypes, int> OnClickContextToolButton = new();

    /// <summary>Seconds that the picker takes to open or close.</summary>
    public const float FadeSeconds = 0.2f;

    private readonly CanvasGroup _canvasGroup = canvasGroup;
    private readonly Button[] _buttons = slots.Buttons;
    private readonly Image[] _icons = slots.Icons;
    private readonly Text[] _amounts = slots.Amounts;
    private readonly GoodData[] _lamps = lamps;
    private readonly GoodData[] _bombs = bombs;
    private readonly List<int> _kinds = [];
    private HandObjectsTypes _type;
    private bool _isOpen;
    private Tween? _fade;

    /// <summary>Whether the picker is still fading in or out.</summary>
    public bool IsFading => _fade is { IsRunning: true };

    /// <summary>Whether a slot shows the kind that is in the player's hand.</summary>
    public bool IsHeld(int slot)
    {
        foreach (var handler in Host.Scene.All<ThrowableToolHandler>())
        {
            if (handler.Type == _type)
                return slot < _kinds.Count && handler.HeldKind == _kinds[slot];
        }

        return false;
    }

    protected override void OnEnable()
    {
        foreach (var (slot, button) in _buttons.Index())
            Listen(button.Clicked, () => OnButtonClicked(slot));
        Listen(ToolsInventoryUI.OnClickToolButton, OnClickToolButton);
        Listen(Throwable.OnThrow, _ => Initialize(_type));
        Listen(LampCollectable.OnCollectLamp, _ => Initialize(_type));
        Listen(MiniGame.OnExitMiniGame, _ => Initialize(_type));
    }

    private void OnClickToolButton(HandObjectsTypes type)
    {
        if (type is not (HandObjectsTypes.Lamp or HandObjectsTypes.Bomb) || (type == _type && _isOpen))
        {
            Hide();
            return;
        }

        _type = type;
        Initialize(type);
        Show();
    }

    private void OnButtonClicked(int slot)
    {
        OnClickContextToolButton.Raise(_type, slot);
        Feedback.Tap();
    }

    private void Initialize(HandObjectsTypes type)
    {
        if (type == HandObjectsTypes.Lamp)
            Fill(SaveSystem.ShopData.Lamps, _lamps);
        else if (type == HandObjectsTypes.Bomb)
            Fill(SaveSystem.ShopData.Bombs, _bombs);
    }

    private void Fill(ShopConsumableData stock, GoodData[] goods)
    {
        _kinds.Clear();
        _kinds.AddRange(Enumerable.Range(0, goods.Length).Where(kind => stock.GetCount(kind) > 0));
        foreach (var (slot, kind) in _kinds.Index())
            (_icons[slot].Sprite, _amounts[slot].Value) = (goods[kind].Icon, stock.GetCount(kind).ToString());
        foreach (var (slot, button) in _buttons.Index())
            button.Owner.Active = slot < _kinds.Count;
    }

    private void Show()
    {
        _isOpen = true;
        _canvasGroup.AcceptInput(true);
        _fade = _canvasGroup.FadeTo(1, FadeSeconds);
    }

    private void Hide() => _fade = _canvasGroup.FadeTo(0, FadeSeconds).Then(() =>
    {
        _isOpen = false;
        _canvasGroup.AcceptInput(false);
    });
}
