/*
 * Keeps the backpack gauge in step with the game by listening to signals, with no per-frame work.
 * Finished loading and a choice in the shop both go through Apply, which picks the icon; load
 * changes move the filler and the warning, and mini-games hide or show the whole group. Once
 * _isUnlimited is set, nothing here clears it, and the icon stays the unlimited one.
 */
namespace Delvora.Game.World;

/// <summary>The bar that shows how full the backpack is.</summary>
public sealed class BackpackPanel(
    GaugeView view, GaugeWarning warning, Sprite[] backpackSprites, Sprite unlimitedSprite, Image rvFiller, Text extraSizeText)
    : Component
{
    private readonly CanvasGroup _canvasGroup = view.Group;
    private readonly Image _filler = view.Filler;
    private readonly Image _backpackIcon = view.Icon;
    private readonly Sprite[] _backpackSprites = backpackSprites;
    private readonly Sprite _unlimitedSprite = unlimitedSprite;
    private readonly Text _warningText = warning.Text;
    private readonly string _warningLocalizationText = warning.Key;
    private readonly float _warningValue = warning.Value;
    private readonly Image _rvFiller = rvFiller;
    private readonly Text _rewardedExtraSizeText = extraSizeText;
    private readonly SceneObject _unlimitedBadge = view.UnlimitedBadge;
    private bool _isUnlimited;

    protected override void OnEnable()
    {
        Listen(SaveSystem.OnFinishLoading, Apply);
        Listen(MiniGame.OnStartMiniGame, type => SetOpacityUnlessSelling(type, 0));
        Listen(MiniGame.OnExitMiniGame, type => SetOpacityUnlessSelling(type, 1));
        Listen(BackpackHandler.OnChangeBackpackLoad, ShowLoad);
        Listen(ShopUpgradePanel.OnChoosenClick, () => Apply(SaveSystem.Data));
        Listen(AdsSystem.OnChangeExtraBackpackStatus, ShowBoost);
    }

    protected override void OnStart() => _warningText.Value = Localization.Get(_warningLocalizationText);

    private void Apply(SaveData data)
    {
        if (data.InfiniteBackpack)
            ShowUnlimited();
        // Tested after ShowUnlimited, so that a model's sprite cannot replace the unlimited one.
        // With 5 sprites a stored model of 7 shows sprite 4. The array must not be empty, because
        // Math.Clamp throws when its maximum is below its minimum.
        if (!_isUnlimited)
            _backpackIcon.Sprite = _backpackSprites[Math.Clamp(data.Shop.Backpacks.ChoosenModel, 0, _backpackSprites.Length - 1)];
    }

    private void SetOpacityUnlessSelling(MiniGames type, float alpha)
    {
        // The selling mini-game leaves the opacity as it is, both on its start and on its exit.
        if (type != MiniGames.Sell)
            _canvasGroup.Alpha = alpha;
    }

    private void ShowLoad(float value)
    {
        _filler.FillTo(value, GaugeView.FillSeconds);
        _warningText.Enabled = value >= _warningValue;
    }

    private void ShowBoost(bool status) => _rvFiller.Enabled = _rewardedExtraSizeText.Enabled = status;

    private void ShowUnlimited()
    {
        _isUnlimited = true;
        ShowBoost(false);
        _unlimitedBadge.Active = true;
        _backpackIcon.Sprite = _unlimitedSprite;
        _filler.FillAmount = 0;
        _warningText.Enabled = false;
    }
}
