namespace Delvora.Game.Economy;

/// <summary>A card's buy or upgrade button, whose colour tells whether the player can pay.</summary>
public sealed class BuyButton(
    Image blocker, Image buttonBackground, Sprite gameCurrencyImage, Sprite notEnoughSoftCurrencyImage,
    Button button, Text priceGameMoneyText, Text actionText) : Component
{
    /// <summary>Asks for the good at the price that the button shows.</summary>
    public static readonly Signal<GoodData, int> OnBuyButtonClick = new();

    private const float SwollenScale = 1.05f;
    private const float SwellTime = 0.1f;

    private readonly Image _blocker = blocker;
    private readonly Image _buttonBackground = buttonBackground;
    private readonly Sprite _gameCurrencyImage = gameCurrencyImage;
    private readonly Sprite _notEnoughSoftCurrencyImage = notEnoughSoftCurrencyImage;
    private readonly Button _button = button;
    private readonly Text _priceGameMoneyText = priceGameMoneyText;
    private readonly Text _actionText = actionText;

    private GoodData _good = null!;
    private int _price;
    private bool _isActive;

    /// <summary>A locked button stays locked.</summary>
    public void Initialize(GoodData good, int price, bool isUpgrade)
    {
        (_good, _price, _isActive) = (good, price, true);
        _actionText.Value = Localization.Get(isUpgrade ? "UpgradeButton_Upgrade" : "UpgradeButton_Buy");
        _priceGameMoneyText.Value = $"{price} $";
        ShowAffordability();
    }

    public void Lock()
    {
        _blocker.Owner.Active = true;
        _button.Interactable = _isActive = false;
    }

    protected override void OnEnable()
    {
        Listen(_button.Clicked, OnClick);

        // Money also comes while the shop is open, from a reward or a sale that ends late, and the colour must keep up.
        Listen(PlayerResourceData.OnChangeResource, (type, _) =>
        {
            if (type == ResourceTypes.Money && _good is not null)
                ShowAffordability();
        });
    }

    private void ShowAffordability()
    {
        var looksAffordable = SaveSystem.Resources.IsEnoughMoney(_price) || Tutorial.IsActive;
        _buttonBackground.Sprite = looksAffordable ? _gameCurrencyImage : _notEnoughSoftCurrencyImage;
    }

    private void OnClick()
    {
        if (!_isActive)
            return;

        Owner.CompleteTweens();
        Owner.ScaleTo(SwollenScale, SwellTime).Then(() =>
        {
            VibrateSystem.TryToHaptic(VibrationKinds.Click);
            Owner.ScaleTo(1, SwellTime);
        });
        OnBuyButtonClick.Raise(_good, _price);
    }
}
