/*
 * Holds the game's loading back until the player has answered the agreement panel once. OnStart
 * looks for a stored answer: without one the panel gets its texts and waits for a button, and with
 * one the ready signal goes out directly. InitUI listens to that signal to start its bar.
 */
namespace Delvora.Game.UI;

/// <summary>Asks for the player's agreement at the first launch, and lets every later launch straight through.</summary>
public sealed class AgreementUI(SceneObject ftuePanel, Text header, Text description, Text acceptText) : Component
{
    private const float LocalizeDelay = 0.05f;

    public static readonly Signal OnReadyToLoadGame = new();

    private readonly SceneObject _ftuePanel = ftuePanel;
    private readonly Text _header = header;
    private readonly Text _description = description;
    private readonly Text _acceptText = acceptText;

    public void OnInitialize(bool isFirstLaunch)
    {
        if (isFirstLaunch)
            CallLater(LocalizeFTUEWindow, LocalizeDelay);
        else
            LetThrough();
    }

    public void LocalizeFTUEWindow()
    {
        _header.Value = Localization.Get("FTUE_Header");
        _description.Value = Localization.Get("FTUE_Description");
        _acceptText.Value = Localization.Get("FTUE_Accept");
    }

    public void OnFTUEButtonClick(int choice)
    {
        // Storing the answer also ends the first launch, because OnStart checks that the key
        // exists and not what it holds.
        Host.Prefs.SetInt(GlobalGamePrefs.AcceptAds, choice);
        LetThrough();
    }

    protected override void OnStart() => OnInitialize(isFirstLaunch: !Host.Prefs.Has(GlobalGamePrefs.AcceptAds));

    private void LetThrough()
    {
        OnReadyToLoadGame.Raise();
        _ftuePanel.Active = false;
    }
}
