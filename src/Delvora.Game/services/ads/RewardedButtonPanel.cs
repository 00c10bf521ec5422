/*
 * Runs one button that trades a rewarded video for a callback. TryToActivate arms it when
 * AdsSystem has a video ready, OnFrame then moves the gleam, and a click hands the callback to
 * AdsSystem, which runs it once the video is reported as finished. The flag _isActive ties these
 * steps together: it refuses a second arming and gates the gleam.
 */
namespace Delvora.Game.Services;

/// <summary>One offer of a reward for a video. Its owner arms it, and a click spends it.</summary>
public sealed class RewardedButtonPanel(
    RewardedPlacementTypes placementType, Button rewardedButton, Image rewardedButtonImage, Text rewardedButtonText) : Component
{
    public const string ShineLocation = "_ShineLocation";

    // The gleam starts short of the button, which leaves a rest between two passes.
    private const float ShineStart = -0.25f;
    private const float ShineSpeed = 0.2f;

    private readonly RewardedPlacementTypes _placementType = placementType;
    private readonly Button _rewardedButton = rewardedButton;
    private readonly Image _rewardedButtonImage = rewardedButtonImage;
    private readonly Text _rewardedButtonText = rewardedButtonText;
    private Material? _shineMaterial;
    private float _shineEffect = ShineStart;
    private bool _isActive;
    private Action? _actionOnSuccess;

    public static bool IsReadyToShow() => AdsSystem.Exists && AdsSystem.IsReadyToShowRewarded();

    /// <summary>False if it is armed already, or if there is no video to show.</summary>
    public bool TryToActivate(Action actionOnSuccess, string prefix, string postfix)
    {
        if (_isActive)
            return false;

        if (IsReadyToShow())
            Activate(actionOnSuccess, prefix, postfix);
        else
            Deactivate();
        return _isActive;
    }

    public void Deactivate() => _isActive = _rewardedButton.Owner.Active = false;

    protected override void OnCreate()
    {
        _rewardedButton.Owner.Active = false;
        _rewardedButton.Clicked.Add(OnRewardedButtonClick);
    }

    protected override void OnFrame()
    {
        if (_isActive)
            ShineEffect();
    }

    protected override void OnDestroy()
    {
        _isActive = false;
        _rewardedButton.Clicked.Remove(OnRewardedButtonClick);
    }

    private void Activate(Action actionOnSuccess, string prefix, string postfix)
    {
        (_actionOnSuccess, _isActive) = (actionOnSuccess, true);
        // Copied at the first arming and reused after that, so the gleam is written to this
        // button's own material. The image must already have a material by then.
        _rewardedButtonImage.Material = _shineMaterial ??= _rewardedButtonImage.Material!.Copy();
        if (!Owner.ActiveInScene)
            return;

        string[] words = [prefix, Localization.Get($"Rewarded_{_placementType}"), postfix];
        _shineMaterial.Numbers[ShineLocation] = 0;
        _rewardedButtonText.Value = string.Join(' ', words.Where(word => word.Length > 0));
        _rewardedButton.Owner.Active = true;
    }

    private void ShineEffect()
    {
        _shineMaterial!.Numbers[ShineLocation] = _shineEffect;
        // A pass runs from -0.25 to 1 at 0.2 a second, so it takes 1.25 / 0.2 = 6.25 seconds, the
        // first 1.25 of them below zero.
        _shineEffect += Host.Clock.Delta * ShineSpeed;
        if (_shineEffect >= 1)
            _shineEffect = ShineStart;
    }

    private void OnRewardedButtonClick()
    {
        // The click spends the offer even if the video has gone since the arming, in which case
        // AdsSystem shows its apology and drops the callback.
        AdsSystem.TryToShowRewarded(_placementType, _actionOnSuccess);
        Deactivate();
    }
}
