namespace Delvora.Desktop.Phone;

/// <summary>A profile on this machine. Signing in always works; each achievement is dated and announced the first time.</summary>
public sealed class LocalProfile(IDataFolder folder) : IGameServices
{
    public const string AchievementsFile = "achievements.json";

    private Account? _account;

    public bool IsSignedIn => _account is not null;

    public void SignIn(Action<bool> onAnswer)
    {
        // In a store of its own, trouble with the file is logged but never interrupts the player or fails a save.
        _account ??= new(
            new Preferences(new FileStore(folder).File(AchievementsFile)),
            Host.Current.Content.LoadSettings<PlatformSettings>("platform").AchievementIds.ToDictionary(
                entry => entry.Value, entry => entry.Key),
            AchievementToast.Show());
        onAnswer(true);
    }

    public void RequestServerSideAccess(bool forceRefreshToken) => Log.Info("Profile: there is no server to grant access to.");

    public void ReportProgress(string achievementId, float percent)
    {
        if (_account is not var (reached, names, toast) || percent < 100 || reached.Has(achievementId))
            return;

        reached.SetString(achievementId, DateTime.UtcNow.ToString("u"));
        toast.Announce(names[achievementId]);
    }

    private sealed record Account(Preferences Reached, Dictionary<string, AchievementNames> NamesById, AchievementToast Toast);
}
