/*
 * Carries the pause menu's parts to PauseUI, which copies the references once when it is built.
 * The buttons are created here, while the message, the leaderboard entry and the labels must be
 * supplied by whoever builds the view.
 */
namespace Delvora.Game.UI;

/// <summary>The entries of the pause menu.</summary>
public sealed class PauseMenuView
{
    public Button SaveButton { get; } = new();
    public Button ContinueButton { get; } = new();
    public Button ContinueButtonShort { get; } = new();
    public Button FeedbackButton { get; } = new();
    public Button StuckButton { get; } = new();
    public Button RateButton { get; } = new();
    public Button ExitButton { get; } = new();
    public Button PrivacyButton { get; } = new();
    public Button TermsButton { get; } = new();

    public required SceneObject SaveDoneMessage { get; init; }
    public required LeaderboardButton LeaderboardButton { get; init; }
    public required PauseLabels Labels { get; init; }
}
