namespace Delvora.Engine.Phone;

/// <summary>The player's profile and achievements.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> onAnswer);

    void RequestServerSideAccess(bool forceRefreshToken);

    void ReportProgress(string achievementId, float percent);
}
