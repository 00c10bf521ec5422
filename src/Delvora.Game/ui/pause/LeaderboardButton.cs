namespace Delvora.Game.UI;

/// <summary>The pause menu's place for a leaderboard. It keeps out of sight while the platform's game services run.</summary>
public sealed class LeaderboardButton(CanvasGroup canvasGroup, Button button, Text buttonText, Text buttonTipText) : Component
{
    private const string ButtonTextCode = "Pause_Leaderboard";
    private const string ButtonTipTextCode = "Pause_LeaderboardTip";

    private readonly CanvasGroup _canvasGroup = canvasGroup;
    private readonly Button _button = button;
    private readonly Text _buttonText = buttonText;
    private readonly Text _buttonTipText = buttonTipText;

    public void Initialize() => UpdateLeaderboardScore();

    public void UpdateLeaderboardScore()
    {
        if (PlayStoreServicesHandler.Exists)
            Hide();
    }

    public void Show()
    {
        _canvasGroup.Alpha = 1;
        _canvasGroup.AcceptInput(true);
        _buttonText.Value = Localization.Get(ButtonTextCode);
        _buttonTipText.Value = Localization.Get(ButtonTipTextCode);
    }

    public void Hide()
    {
        _canvasGroup.Alpha = 0;
        _canvasGroup.AcceptInput(false);
    }

    protected override void OnEnable() => Listen(_button.Clicked, OnLeaderboardClick);

    // The game keeps no leaderboard to open.
    private static void OnLeaderboardClick() { }
}
