namespace Delvora.Game.Economy;

/// <summary>The parts of a row of the sell window; both lists of backgrounds go by rarity.</summary>
public sealed record SellRowView(
    Image Background, Sprite[] RarityBackgrounds, Image IconBackground, Sprite[] RarityIconBackgrounds, Image RarityColorImage,
    Text Name, Text Desc, Image Icon, Text PriceText, Text Have, Button SellButton, Text SellPrice);

/// <summary>One row of the sell window: every find of one kind, sold with one click.</summary>
public sealed class SellProductObject(SellRowView view, CollectableRarityColorsSO raritySettings) : Component
{
    /// <summary>A row was sold for this much; the money and the backpack have changed already.</summary>
    public static readonly Signal<int> OnSell = new();

    private const float PunchAmount = 0.1f;
    private const float PunchTime = 0.3f;

    private readonly Image _background = view.Background;
    private readonly Sprite[] _rarityBackgrounds = view.RarityBackgrounds;
    private readonly Image _iconBackground = view.IconBackground;
    private readonly Sprite[] _rarityIconBackgrounds = view.RarityIconBackgrounds;
    private readonly Image _rarityColorImage = view.RarityColorImage;
    private readonly CollectableRarityColorsSO _raritySettings = raritySettings;
    private readonly Text _name = view.Name;
    private readonly Text _desc = view.Desc;
    private readonly Image _icon = view.Icon;
    private readonly Text _priceText = view.PriceText;
    private readonly Text _have = view.Have;
    private readonly Button _sellButton = view.SellButton;
    private readonly Text _sellPrice = view.SellPrice;

    private CollectableSO? _collectable;
    private int _price;
    private int _amount;

    public int TotalPrice => _price * _amount;

    public void Initialize(CollectableSO collectable, int amount)
    {
        (_collectable, _price, _amount) = (collectable, collectable.SellPrice, amount);
        _name.Value = collectable.GetLocalizedName();
        _desc.Value = collectable.GetLocalizedDesc();
        _icon.Sprite = collectable.Icon;

        _background.Sprite = _rarityBackgrounds[(int)collectable.Rarity];
        _iconBackground.Sprite = _rarityIconBackgrounds[(int)collectable.Rarity];
        _rarityColorImage.Color = _raritySettings.GetColor(collectable.Rarity);

        _have.Value = $"{Localization.Get("Sell_YouHave")} {amount}";
        _priceText.Value = $"{Localization.Get("Sell_Price")}: {_price} $";
        _sellPrice.Value = $"{Localization.Get("Sell_SellFor")} {TotalPrice} $";
    }

    protected override void OnEnable() => Listen(_sellButton.Clicked, OnSellButtonClick);

    private void OnSellButtonClick()
    {
        // Removing the kind rebuilds the window, which may fill this very row with another.
        var takings = TotalPrice;
        SaveSystem.Resources.AddMoney(takings);
        SaveSystem.Resources.RemoveCollectable(_collectable!);
        OnSell.Raise(takings);

        _sellButton.Owner.CompleteTweens();
        _sellButton.Owner.PunchScale(PunchAmount, PunchTime);
        VibrateSystem.TryToHaptic(VibrationKinds.Click);
        SoundSystem.TryToBuy();
    }
}
