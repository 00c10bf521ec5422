/*
 * Shows a window when AdsSystem signals that an interstitial is long overdue, unless the pause
 * menu is open. It then stays up until the player presses Continue, which saves, pays the reward
 * if an ad is ready, asks for that ad and closes the window. SetShown keeps the flag, the canvas
 * and the input in step.
 */
namespace Delvora.Game.Services;

/// <summary>The break that comes up after long play without an interstitial, and pays for the one that it leads into.</summary>
public sealed class AdPause(
    Canvas canvas, Raycaster raycaster, CanvasGroup group, Text header, Text desc, Text continueText, Button continueButton)
    : Component
{
    public const int Reward = 100;

    private const float FadeTime = 1;

    private readonly Canvas _canvas = canvas;
    private readonly Raycaster _raycaster = raycaster;
    private readonly CanvasGroup _group = group;
    private readonly Text _header = header;
    private readonly Text _desc = desc;
    private readonly Text _continueText = continueText;
    private readonly Button _continueButton = continueButton;
    private bool _isActive;
    private bool _isPauseActive;

    protected override void OnEnable()
    {
        Listen(AdsSystem.OnNeedToShowAdPause, TryToShowAdPause);
        Listen(PauseUI.OnEnterPauseUI, () => _isPauseActive = true);
        Listen(PauseUI.OnExitPauseUI, () => _isPauseActive = false);
    }

    protected override void OnStart()
    {
        _header.Value = Localization.Get("AdPause_Header");
        _desc.Value = Localization.Get("AdPause_Desc");
        _continueText.Value = Localization.Get("Pause_Continue");
        _continueButton.Clicked.Add(OnContinueButtonClick);
    }

    private void TryToShowAdPause()
    {
        // The signal can come again every 5 seconds while the ad is overdue; without _isActive
        // each one would restart the fade.
        if (!_isActive && !_isPauseActive)
            Show();
    }

    private void Show()
    {
        _group.Alpha = 0;
        _group.FadeTo(1, FadeTime);
        SetShown(true);
    }

    private void Hide() => SetShown(false);

    private void SetShown(bool isShown)
    {
        _isActive = _canvas.Enabled = _raycaster.Enabled = isShown;
        _group.AcceptInput(isShown);
    }

    private void OnContinueButtonClick()
    {
        SaveSystem.Save(showMessageAboutSave: false);
        // Ask before the call below, which marks an ad as showing and so makes this answer false.
        if (AdsSystem.IsReadyToShowInterstitial())
            SaveSystem.Resources.AddMoney(Reward);
        AdsSystem.TryToShowInterstitial(InterstitialPlacementTypes.AdPause);
        // This counts even if no ad came up, or the window could return at the next check.
        AdsSystem.ClearAdsTimer();
        Hide();
    }
}
