/*
 * Choosing a tab loads that category's goods and rebuilds the cards from them. A buy button's
 * signal comes back here with good and price: the money is taken first, then the player's record
 * changes, then the signals go out and the cards are rebuilt. Outside the tutorial, a rewarded
 * offer of money runs beside this and is armed again some seconds after each payout.
 */
namespace Delvora.Game.Economy;

/// <summary>Runs one visit to the shop: fills the cards from the chosen tab, carries out buys and offers free money.</summary>
public sealed class Shop(
    ShopUI ui, Catalogue goods, ShopUpgradePanel[] panels, RewardedButtonPanel rewardedPanel, Text inDevelopmentText) : Component
{
    /// <summary>A model was opened, or consumables were added, for this price.</summary>
    public static readonly Signal<GoodData, int> OnBuy = new();

    /// <summary>A model's level was raised for this price.</summary>
    public static readonly Signal<GoodData, int> OnUpgrade = new();

    public static readonly Signal OnOpenShop = new();
    public static readonly Signal OnCloseShop = new();

    /// <summary>Seconds after free money was paid before it is offered again.</summary>
    public const float FreeMoneyRepeatDelay = 5;

    private readonly ShopUI _ui = ui;
    private readonly Catalogue _goods = goods;
    private readonly ShopUpgradePanel[] _panels = panels;
    private readonly RewardedButtonPanel _rewardedPanel = rewardedPanel;
    private readonly Text _inDevelopmentText = inDevelopmentText;

    private ShopCategories _category = ShopCategories.Shovels;
    private GoodData[] _activeGoods = [];
    private Tween? _rewardedMoneyRepeatTween;
    private GoodData? _currentBuyedGood;
    private int _lastBuyedPrice;

    public void OnCategoryButtonClick(int buttonNum)
    {
        var category = (ShopCategories)buttonNum;
        // The first call with Shovels matches the field's starting value, so no outline fades; the
        // cards are still built below.
        if (category != _category)
            _ui.MoveOutline(_category, category);

        _category = category;
        _activeGoods = _goods.In(category);
        BuildCards();
    }

    public void OnBuyClickSetCurrentGood(GoodData? good) => _currentBuyedGood = good;

    protected override void OnEnable()
    {
        Listen(BuyButton.OnBuyButtonClick, OnBuyClick);
        Listen(ShopUpgradePanel.OnChoosenClick, OnChooseModel);
        foreach (var (index, tab) in _ui.Tabs.Index())
        {
            // The tab's position is cast to ShopCategories, so the tabs must stand in the order of
            // that enum.
            Listen(tab.Button.Clicked, () =>
            {
                Feedback.Tap();
                OnCategoryButtonClick(index);
            });
        }
    }

    protected override void OnStart()
    {
        OnCategoryButtonClick((int)(Tutorial.IsActive ? ShopCategories.Shovels : ShopCategories.Money));
        if (!Tutorial.IsActive)
            OfferFreeMoney();

        OnOpenShop.Raise();
    }

    protected override void OnDisable()
    {
        OnCloseShop.Raise();
        // Otherwise a pending delay could arm the offer again after the shop has closed.
        _rewardedMoneyRepeatTween?.Kill();
    }

    private void OnChooseModel() => BuildCards();

    private void BuildCards()
    {
        foreach (var (slot, panel) in _panels.Index())
        {
            // Cards pair with goods by position: three goods fill slots 0 to 2 and hide the rest,
            // and goods beyond the last panel get no card.
            panel.Owner.Active = slot < _activeGoods.Length;
            if (slot < _activeGoods.Length)
                panel.Initialize(_activeGoods[slot]);
        }

        _inDevelopmentText.Owner.Active = _activeGoods.Length == 0;
    }

    private void OnBuyClick(GoodData? good, int price)
    {
        _currentBuyedGood = good;
        if (_currentBuyedGood is null)
            return;

        // The check and the payment are one step. When it fails nothing is bought, and the player
        // is taken to the Money tab instead.
        if (!SaveSystem.Resources.TryToRemoveMoney(price))
        {
            OnCategoryButtonClick((int)ShopCategories.Money);
            return;
        }

        // Must be set before SuccessfulBuy, which sends this price out with its signals.
        _lastBuyedPrice = price;
        SuccessfulBuy(_currentBuyedGood);
        CheckLockPanelsForTutorial();
        SoundSystem.TryToBuy();
    }

    private void SuccessfulBuy(GoodData good)
    {
        // A consumable adds its amount, a model already open gains a level, and any other model is
        // opened. Openness is read before the record changes, so a first purchase counts as a buy,
        // not an upgrade.
        var owned = SaveSystem.ShopData;
        if (good.Category.IsConsumable())
        {
            owned.AddConsumable(good.Category, good, good.Good.Amount);
            OnBuy.Raise(good, _lastBuyedPrice);
        }
        else if (good.IsOpenIn(owned))
        {
            owned.UpgradeGood(good.Category, good);
            OnUpgrade.Raise(good, _lastBuyedPrice);
        }
        else
        {
            owned.OpenGood(good.Category, good);
            // The new model is chosen at once. Its number serves as the panel index, so a
            // category's goods must be listed by model number.
            _panels[good.Upgrade.ModelNumber].OnChooseButtonClick();
            OnBuy.Raise(good, _lastBuyedPrice);
        }

        BuildCards();
    }

    private void CheckLockPanelsForTutorial()
    {
        if (!Tutorial.IsActive)
            return;

        // In the tutorial one purchase is enough: the first card loses its buy button and the
        // others are locked. This needs at least one panel.
        _panels[0].LockBuyButton();
        foreach (var panel in _panels.AsSpan(1))
            panel.LockForTutorial();
    }

    private void OfferFreeMoney() => _rewardedPanel.TryToActivate(AddFreeMoney, "", $" +{AdsSystem.RewardedCurrency}$");

    private void AddFreeMoney()
    {
        SaveSystem.Resources.AddMoney(AdsSystem.RewardedCurrency);
        // Dropping the earlier delay leaves at most one offer waiting.
        _rewardedMoneyRepeatTween?.Kill();
        _rewardedMoneyRepeatTween = Tween.Delay(this, FreeMoneyRepeatDelay, OfferFreeMoney);
    }
}
