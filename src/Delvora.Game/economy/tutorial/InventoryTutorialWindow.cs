/*
 * Compares what the player owns before and after a visit to the Buy mini-game. OnStartMiniGame
 * stores four flags, and OnExitMiniGame reads them afresh; a difference brings up the tool hint
 * unless it has been confirmed before, and a changed drill flag raises OnOpenFirstDrill. The click
 * on the button sets InventoryTutorialCompleted, which keeps the hint away on later visits.
 */
namespace Delvora.Game.Economy;

/// <summary>Explains how to choose tools after a shop visit that brought a new kind, and announces the first drill.</summary>
public sealed class InventoryTutorialWindow(CanvasGroup canvasGroup, Button gotItButton, Text gotItButtonText, Text tutorialText)
    : Component
{
    public static readonly Signal OnOpenFirstDrill = new();

    /// <summary>Seconds before the hint can be confirmed, so that it is not tapped away unread.</summary>
    public const float ReadingTime = 2;

    /// <summary>Seconds that the hint takes to fade in or out.</summary>
    public const float FadeTime = 0.2f;

    private readonly CanvasGroup _canvasGroup = canvasGroup;
    private readonly Button _gotItButton = gotItButton;
    private readonly Text _gotItButtonText = gotItButtonText;
    private readonly Text _tutorialText = tutorialText;
    private bool _onEnterShopDrillStatus;
    private bool _onEnterShopHooverStatus;
    private bool _onEnterShopLampStatus;
    private bool _onEnterShopBombStatus;

    /// <summary>
    /// Flags, not counts: going from one lamp to two leaves Lamp true, so such a visit counts as no
    /// change and OnExitMiniGame returns early.
    /// </summary>
    private static (bool Drill, bool Hoover, bool Lamp, bool Bomb) Owned => (
        SaveSystem.ShopData.Drills.HasSomethingOpen(),
        SaveSystem.ShopData.Hoovers.HasSomethingOpen(),
        SaveSystem.ShopData.Lamps.GetNotEmptyCount() > 0,
        SaveSystem.ShopData.Bombs.GetNotEmptyCount() > 0);

    protected override void OnEnable()
    {
        Listen(MiniGame.OnStartMiniGame, OnStartMiniGame);
        Listen(MiniGame.OnExitMiniGame, OnExitMiniGame);
        Listen(_gotItButton.Clicked, OnGotItClick);
    }

    private void OnStartMiniGame(MiniGames type)
    {
        if (type == MiniGames.Buy)
            (_onEnterShopDrillStatus, _onEnterShopHooverStatus, _onEnterShopLampStatus, _onEnterShopBombStatus) = Owned;
    }

    private void OnExitMiniGame(MiniGames type)
    {
        var before = (_onEnterShopDrillStatus, _onEnterShopHooverStatus, _onEnterShopLampStatus, _onEnterShopBombStatus);
        if (type != MiniGames.Buy || Owned == before)
            return;
        if (!SaveSystem.Data.InventoryTutorialCompleted)
            Show();
        // Does not depend on InventoryTutorialCompleted, so the signal goes out even when the hint
        // was confirmed long ago.
        if (Owned.Drill != _onEnterShopDrillStatus)
            OnOpenFirstDrill.Raise();
    }

    private void Show()
    {
        _gotItButton.Interactable = false;
        Tween.Delay(this, ReadingTime, () => _gotItButton.Interactable = true);
        _gotItButtonText.Value = Localization.Get("GotIt");
        _tutorialText.Value = Localization.Get("HowToChooseTools");
        Fade(visible: true);
    }

    private void OnGotItClick()
    {
        SaveSystem.Data.InventoryTutorialCompleted = true;
        Feedback.Tap();
        Fade(visible: false);
    }

    private void Fade(bool visible)
    {
        // Input is switched at once rather than after the fade, so a hint that is fading out no
        // longer takes clicks.
        _canvasGroup.AcceptInput(visible);
        _canvasGroup.FadeTo(visible ? 1 : 0, FadeTime);
    }
}
