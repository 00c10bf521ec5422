namespace Delvora.Desktop.Phone;

/// <summary>A profile on this machine: signing in always works, and achievements are noted in the log.</summary>
public sealed class LocalProfile : IGameServices
{
    public bool IsSignedIn { get; private set; }

    public void SignIn(Action<bool> onAnswer) => onAnswer(IsSignedIn = true);

    public void RequestServerSideAccess(bool forceRefreshToken) => Log.Info("Profile: there is no server to grant access to.");

    public void ReportProgress(string achievementId, float percent) => Log.Info($"Achievement {achievementId}: {percent}%");
}
