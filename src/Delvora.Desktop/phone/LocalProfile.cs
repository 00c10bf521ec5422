namespace Delvora.Desktop.Phone;

/// <summary>A profile on this machine. Signing in always works; each achievement is dated, and reported the first time.</summary>
public sealed class LocalProfile(IDataFolder folder) : IGameServices
{
    public const string AchievementsFile = "achievements.json";

    private Preferences? _reached;
    private Action<string>? _onFirstReached;

    public bool IsSignedIn => _reached is not null;

    public void SetListener(Action<string> onFirstReached) => _onFirstReached = onFirstReached;

    public void SignIn(Action<bool> onAnswer)
    {
        // In a store of its own, trouble with the file is logged but never interrupts the player or fails a save.
        _reached = new(new FileStore(folder).File(AchievementsFile));
        onAnswer(true);
    }

    public void RequestServerSideAccess(bool forceRefreshToken) => Log.Info("Profile: there is no server to grant access to.");

    public void ReportProgress(string achievementId, float percent)
    {
        if (_reached is null || percent < 100 || _reached.Has(achievementId))
            return;

        _reached.SetString(achievementId, DateTime.UtcNow.ToString("u"));
        _onFirstReached?.Invoke(achievementId);
    }
}
