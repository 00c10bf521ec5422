/*
 * Fills one shop card from a good and from the player's saved shop record. Initialize stores the
 * good and then runs the Show steps, each of which writes its part of the view, mostly from
 * properties that read SaveSystem.ShopData afresh. Nothing here listens for changes in the record,
 * so a card shows a new level or price only when Initialize runs again. Choosing a model works the
 * other way: the card changes its own mark and button, writes the record, then raises
 * OnChoosenClick.
 */
namespace Delvora.Game.Economy;

/// <summary>The parts of a card in the shop.</summary>
public sealed record ShopCardView(
    SceneObject Lock, Text LockText, Text Name, Text Desc, Image Icon, Text Amount, Text YouHaveAmount,
    Button ChoosenButton, SceneObject ChoosenMark, Text ChoosenText,
    SceneObject UpgradePanel, Image UpgradeFiller, Text UpgradeCounter, Text OpenUpgradeDesc, BuyButton BuyButton);

/// <summary>One card of the shop. It shows its good as things stood when it was last built.</summary>
public sealed class ShopUpgradePanel(ShopCardView view) : Component
{
    /// <summary>A model was chosen, by its button or by being bought; the record has changed already.</summary>
    public static readonly Signal OnChoosenClick = new();

    // The best model of a line keeps its description at its last level.
    private const int TopModel = 3;

    private readonly SceneObject _lock = view.Lock;
    private readonly Text _lockText = view.LockText;
    private readonly Text _name = view.Name;
    private readonly Text _desc = view.Desc;
    private readonly Image _icon = view.Icon;
    private readonly Text _amount = view.Amount;
    private readonly Text _youHaveAmount = view.YouHaveAmount;
    private readonly Button _choosenButton = view.ChoosenButton;
    private readonly SceneObject _choosenMark = view.ChoosenMark;
    private readonly Text _choosenText = view.ChoosenText;
    private readonly SceneObject _upgradePanel = view.UpgradePanel;
    private readonly Image _upgradeFiller = view.UpgradeFiller;
    private readonly Text _upgradeCounter = view.UpgradeCounter;
    private readonly Text _openUpgradeDesc = view.OpenUpgradeDesc;
    private readonly BuyButton _buyButton = view.BuyButton;

    /// <summary>
    /// Set by Initialize, which has to run first: the properties below and the choice handler all
    /// read it.
    /// </summary>
    private GoodData _goodData = null!;
    private string _levelPrefix = "";
    private int _actualPrice;

    private ShopCategoryData? Line => _goodData.LineIn(SaveSystem.ShopData);
    private bool IsOpen => _goodData.IsOpenIn(SaveSystem.ShopData);
    private int Model => _goodData.Upgrade.ModelNumber;
    private int Level => Line?.GetLevelForModel(Model) ?? 0;
    private bool IsOnMax => IsOpen && Level >= _goodData.Upgrade.MaxLevel;

    /// <summary>
    /// ShowPrice has to precede ShowTutorialLock, which locks the buy button that ShowPrice has
    /// just set up.
    /// </summary>
    public void Initialize(GoodData data)
    {
        _goodData = data;
        _name.Value = Localization.Get(data.Name);
        _desc.Value = Localization.Get(data.Desc);
        _icon.Sprite = data.Icon;
        ShowLevel();
        ShowPromise();
        ShowStock();
        ShowPrice();
        ShowTutorialLock();
        ShowChoice();
    }

    /// <summary>
    /// The record is written before the signal, so listeners read the new choice. Marks on other
    /// cards are not touched here; they change when those cards are initialized again.
    /// </summary>
    public void OnChooseButtonClick()
    {
        _choosenMark.Active = true;
        _choosenButton.Owner.Active = false;
        Line?.ChoosenModel = Model;
        OnChoosenClick.Raise();
    }

    public void LockBuyButton() => _buyButton.Lock();

    public void LockForTutorial()
    {
        _lock.Active = true;
        _lockText.Value = "";
    }

    protected override void OnEnable() => Listen(_choosenButton.Clicked, () =>
    {
        Feedback.Tap();
        OnChooseButtonClick();
    });

    private void ShowLevel()
    {
        _upgradePanel.Active = IsOpen && !IsOnMax;
        _levelPrefix = Localization.Get("Upgrade_Level") + " ";
        // The cast keeps the fraction: level 3 of 5 gives 0.6, where integer division would give
        // 0.
        _upgradeFiller.FillAmount = (float)Level / _goodData.Upgrade.MaxLevel;
        _upgradeCounter.Value = $"{_levelPrefix}{Level}/{_goodData.Upgrade.MaxLevel}";
    }

    private void ShowPromise()
    {
        // An open model 1 at its last level gets the shared maximum text, while model 3 keeps its
        // own DescForUpgrade; a closed model shows DescForOpen.
        var keyWhenOpen = IsOnMax && Model != TopModel ? "Shop_OnMaxUpgrade" : _goodData.Upgrade.DescForUpgrade;
        _openUpgradeDesc.Value = Line is null ? "" : Localization.Get(IsOpen ? keyWhenOpen : _goodData.Price.DescForOpen);
    }

    private void ShowStock()
    {
        var pack = _goodData.Good;
        if (pack.Type == GoodTypes.None)
        {
            _amount.Value = _youHaveAmount.Value = "";
            return;
        }

        // A good that carries a pack must sit in a category whose data is ShopConsumableData;
        // another type makes the cast throw.
        var stock = (ShopConsumableData)SaveSystem.ShopData.GetData(_goodData.Category)!;
        _amount.Value = $"{Localization.Get("Shop_Amount")}: {pack.Amount}";
        _youHaveAmount.Value = $"{Localization.Get("Shop_YouHaveAmount")}: {stock.GetCount(pack.ModelNumber)}";
    }

    private void ShowPrice()
    {
        _buyButton.Owner.Active = !IsOnMax;
        if (IsOnMax)
            return;

        var listed = IsOpen ? _goodData.Upgrade.GetPriceForLevel(Level) : _goodData.Price.CurrencyPrice;
        // During the tutorial the listed price stands, and PriceSystem is not asked.
        _actualPrice = Tutorial.IsActive ? listed : PriceSystem.GetActualPrice(listed);
        _buyButton.Initialize(_goodData, _actualPrice, isUpgrade: IsOpen);
    }

    private void ShowTutorialLock()
    {
        _lock.Active = Tutorial.IsActive && Model > 0;
        _lockText.Value = Localization.Get("Shop_ClosedForDevelopment");

        // Outside its lesson, even the first upgrade would spend the money that the lesson needs.
        if (_lock.Active || (Tutorial.IsActive && !ShopStation.IsLesson))
            _buyButton.Lock();
    }

    private void ShowChoice()
    {
        var canBeChoosen = _goodData.CanBeChoosen && Line is not null;
        _choosenText.Value = Localization.Get("Shop_Item_Choosen");
        // The null check in canBeChoosen guards Line here. With model 1 chosen, card 1 shows the
        // mark, an open card 0 shows the button, and a closed card 2 shows neither.
        _choosenMark.Active = canBeChoosen && Line!.ChoosenModel == Model;
        _choosenButton.Owner.Active = canBeChoosen && IsOpen && !_choosenMark.Active;
    }
}
