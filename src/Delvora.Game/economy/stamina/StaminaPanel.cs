/*
 * Follows the value from StaminaHandler, hides during station visits and shows the ad boost with
 * its timer. Refill stations raise no start signal, so the bar stays visible while they fill it.
 */
namespace Delvora.Game.Economy;

/// <summary>The bar that shows the shovel stamina.</summary>
public sealed class StaminaPanel(GaugeView view, GaugeWarning warning, BoostView boost) : Component
{
    private readonly CanvasGroup _canvasGroup = view.Group;
    private readonly Image _filler = view.Filler;
    private readonly Text _warningText = warning.Text;
    private readonly string _warningLocalizationText = warning.Key;
    private readonly float _warningValue = warning.Value;
    private readonly BoostView _boost = boost;
    private readonly SceneObject _unlimitedBadge = view.UnlimitedBadge;

    protected override void OnEnable()
    {
        Listen(StaminaHandler.OnChangeStaminaValue, ShowValue);
        Listen(StaminaHandler.OnEnterPermanentStamina, ShowUnlimited);
        Listen(MiniGame.OnStartMiniGame, _ => _canvasGroup.Alpha = 0);
        Listen(MiniGame.OnExitMiniGame, _ => _canvasGroup.Alpha = 1);
        Listen(AdsSystem.OnChangeInfiniteStaminaStatus, _boost.Show);
        Listen(AdsSystem.OnChangeInfiniteStaminaTimer, _boost.ShowTimeLeft);
    }

    protected override void OnStart() => _warningText.Value = Localization.Get(_warningLocalizationText);

    private void ShowValue(float value)
    {
        _filler.FillTo(value, GaugeView.FillSeconds);
        // The limit is inclusive: with a warning value of 0.2, exactly 0.2 shows the text.
        _warningText.Enabled = value <= _warningValue;
    }

    private void ShowUnlimited()
    {
        _boost.Show(false);
        // StaminaHandler raises the value just before this signal, so a fill animation may be
        // running; left alive, it would go on writing over the full bar.
        _filler.KillTweens();
        _filler.FillAmount = 1;
        _warningText.Enabled = false;
        _unlimitedBadge.Active = true;
    }
}
