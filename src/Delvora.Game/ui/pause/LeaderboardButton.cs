/*
 * Hides the leaderboard entry through its canvas group when the play services handler exists, and
 * otherwise leaves the entry as it was. PauseUI asks for this check at each opening of the menu,
 * so the result follows the handler's state at that moment.
 */
namespace Delvora.Game.UI;

public enum LeaderboardTypes
{
    Depth,
    Money,
}

/// <summary>The pause menu's place for a leaderboard. It keeps out of sight while the platform's game services run.</summary>
public sealed class LeaderboardButton(
    CanvasGroup canvasGroup,
    Button button,
    Text buttonText,
    Text buttonTipText,
    LeaderboardTypes type = LeaderboardTypes.Depth,
    string depthLeaderboardId = "",
    string moneyLeaderboardId = "") : Component
{
    private readonly CanvasGroup _canvasGroup = canvasGroup;
    private readonly Button _button = button;
    private readonly Text _buttonText = buttonText;
    private readonly Text _buttonTipText = buttonTipText;
    private readonly string _buttonTextCode = "Pause_Leaderboard";
    private readonly string _buttonTipTextCode = "Pause_LeaderboardTip";
    private readonly LeaderboardTypes _type = type;
    private readonly string _depthLeaderboardId = depthLeaderboardId;
    private readonly string _moneyLeaderboardId = moneyLeaderboardId;

    public void Initialize() => UpdateLeaderboardScore();

    public void UpdateLeaderboardScore()
    {
        if (PlayStoreServicesHandler.Exists)
            Hide();
    }

    /// <summary>
    /// The texts are looked up again at each showing, so they follow the language in force then.
    /// </summary>
    public void Show()
    {
        _canvasGroup.Alpha = 1;
        _canvasGroup.AcceptInput(true);
        _buttonText.Value = Localization.Get(_buttonTextCode);
        _buttonTipText.Value = Localization.Get(_buttonTipTextCode);
    }

    public void Hide()
    {
        // The object stays active and keeps its click listener. Input goes off along with the
        // opacity, because an invisible button could otherwise still take a tap.
        _canvasGroup.Alpha = 0;
        _canvasGroup.AcceptInput(false);
    }

    protected override void OnEnable() => Listen(_button.Clicked, OnLeaderboardClick);

    // The game keeps no leaderboard to open.
    private static void OnLeaderboardClick() { }
}
