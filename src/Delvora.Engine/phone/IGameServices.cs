namespace Delvora.Engine.Phone;

/// <summary>The player's profile and achievements.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> onAnswer);

    void RequestServerSideAccess(bool forceRefreshToken);

    void ReportProgress(string achievementId, float percent);

    /// <summary>
    /// Tells <paramref name="onFirstReached"/> the id of each achievement that this profile reaches for the first time, where
    /// the platform leaves its announcement to the game.
    /// </summary>
    void SetListener(Action<string> onFirstReached);
}
