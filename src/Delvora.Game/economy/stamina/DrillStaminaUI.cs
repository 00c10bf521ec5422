/*
 * Draws what StaminaHandler and AdsSystem announce about the drill. Value changes reach the filler
 * even while another tool is held, so the bar is already right when FollowTool enables the canvas;
 * the boost countdown is passed on only while the drill is in hand.
 */
namespace Delvora.Game.Economy;

/// <summary>The bar that shows the drill's charge while the drill is in hand.</summary>
public sealed class DrillStaminaUI(Canvas canvas, GaugeView view, Vector2 fillerRange, BoostView boost) : Component
{
    private readonly Canvas _canvas = canvas;
    private readonly Image _filler = view.Filler;
    private readonly Vector2 _fillerRange = fillerRange;
    private readonly BoostView _boost = boost;
    private readonly SceneObject _unlimitedBadge = view.UnlimitedBadge;
    private bool _isActive;
    private bool _isUnlimited;

    protected override void OnEnable()
    {
        Listen(StaminaHandler.OnChangeDrillStaminaValue, ShowValue);
        Listen(StaminaHandler.OnEnterPermanentDrillStamina, ShowUnlimited);
        Listen(ToolsInventoryUI.OnClickToolButton, FollowTool);
        Listen(AdsSystem.OnChangeInfiniteDrillStaminaStatus, _boost.Show);
        Listen(AdsSystem.OnChangeInfiniteDrillStaminaTimer, ShowTimeLeft);
    }

    private void FollowTool(HandObjectsTypes type) => _canvas.Enabled = _isActive = type == HandObjectsTypes.Drill;

    private void ShowValue(float value)
    {
        // The share is mapped onto the filler's range: with a range of 0.2 to 0.6, a value of 0.5
        // fills 0.4.
        if (!_isUnlimited)
            _filler.FillAmount = float.Lerp(_fillerRange.X, _fillerRange.Y, Scalar.Clamp01(value));
    }

    private void ShowTimeLeft(int seconds)
    {
        if (_isActive)
            _boost.ShowTimeLeft(seconds);
    }

    private void ShowUnlimited()
    {
        _boost.Show(false);
        // Has to come before the flag is set, since ShowValue ignores calls once _isUnlimited is
        // true.
        ShowValue(1);
        _unlimitedBadge.Active = true;
        _isUnlimited = true;
    }
}
