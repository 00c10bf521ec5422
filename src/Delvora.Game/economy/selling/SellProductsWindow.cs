namespace Delvora.Game.Economy;

/// <summary>The parts of the sell window. <paramref name="Goods"/> holds the rows and the sell-all button.</summary>
public sealed record SellWindowView(
    Text Header, Text Description, Func<SellProductObject> Row, SceneObject RowsParent, Text NothingToSell,
    Button SellAllButton, Text SellAllText, RewardedButtonPanel Offer, CanvasGroup Goods);

/// <summary>Lists the backpack by kind, and sells all of it at once: plainly, or for a bonus after a video.</summary>
public sealed class SellProductsWindow(SellWindowView view, CollectablesList collectableList, AdsSettings adsSettings) : Component
{
    /// <summary>Everything is about to be sold for this much; the money and the backpack have not changed yet.</summary>
    public static readonly Signal<int> OnSellAll = new();

    private readonly Text _header = view.Header;
    private readonly Text _description = view.Description;
    private readonly Func<SellProductObject> _sellPanelPrefab = view.Row;
    private readonly SceneObject _panelsParent = view.RowsParent;
    private readonly CollectablesList _collectableList = collectableList;
    private readonly Text _nothingToSellText = view.NothingToSell;
    private readonly Button _sellAllButton = view.SellAllButton;
    private readonly Text _sellAllButtonText = view.SellAllText;
    private readonly RewardedButtonPanel _rvPanel = view.Offer;
    private readonly CanvasGroup _goods = view.Goods;
    private readonly AdsSettings _adsSettings = adsSettings;
    private readonly List<SellProductObject> _sellPanels = [];

    private int Total => int.CreateSaturating(_sellPanels.Sum(row => (long)row.TotalPrice));

    protected override void OnEnable()
    {
        Listen(PlayerResourceData.OnChangeCollectables, Initialize);
        Listen(_sellAllButton.Clicked, OnSellAllButtonClick);
    }

    protected override void OnStart()
    {
        Initialize(SaveSystem.Resources.Collectables);
        Localize();

        // A find sold ahead of the selling lesson would leave that lesson nothing to sell.
        _goods.Interactable = !(Tutorial.IsActive && Tutorial.State.State < TutorialStates.SellItem);
    }

    private void Initialize(Dictionary<string, int> collectables)
    {
        _sellPanels.ForEach(row => Host.Pool.Return(row.Owner));
        _sellPanels.Clear();
        foreach (var (key, count) in collectables)
        {
            var row = Host.Pool.Take(_sellPanelPrefab, _panelsParent);
            row.Initialize(_collectableList.GetCollectableByKey(key)!, count);
            _sellPanels.Add(row);
        }

        var total = Total;
        _sellAllButton.Owner.Active = total > 0 && collectables.Count > 1;
        _sellAllButtonText.Value = $"{Localization.Get("Sell_SellAllFor")} {total}$";
        ShowOffer(total);
        _nothingToSellText.Owner.Active = collectables.Count == 0;
    }

    private void ShowOffer(int total)
    {
        // An armed offer keeps its label, so it is armed afresh for every total.
        _rvPanel.Deactivate();
        _rvPanel.Owner.Active = total > 0 && !Tutorial.IsActive;
        if (_rvPanel.Owner.Active)
            _rvPanel.TryToActivate(OnSellAllRewardedButtonClicked, "", $"{WithBonus(total)}$");
    }

    private void Localize()
    {
        _header.Value = Localization.Get("Sell_Header");
        _description.Value = Localization.Get("Sell_Desc");
        _nothingToSellText.Value = Localization.Get("Sell_Nothing");
    }

    private void OnSellAllButtonClick()
    {
        VibrateSystem.TryToHaptic(VibrationKinds.Click);
        SoundSystem.TryToBuy();
        SellAll(isRewardedSell: false);
    }

    private void OnSellAllRewardedButtonClicked() => SellAll(isRewardedSell: true);

    private void SellAll(bool isRewardedSell)
    {
        var total = isRewardedSell ? WithBonus(Total) : Total;
        OnSellAll.Raise(total);
        SaveSystem.Resources.AddMoney(total);
        SaveSystem.Resources.ClearCollectables();
    }

    private int WithBonus(int total) => int.CreateSaturating(
        MathF.Round(MathF.Min(total * _adsSettings.RewardedSellCoefficient, (long)total + _adsSettings.RewardedSellMaxProfit)));
}
