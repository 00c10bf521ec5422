namespace Delvora.Game.Foundation;

public enum Languages
{
    Russian,
    Portuguese,
    English,
}

/// <summary>Sets the engine up and picks the language. Unlike the other services it ends with the start-up scene.</summary>
public sealed class Initializer(StartupSettings settings) : SingletonBehaviourDontDestroy<Initializer>
{
    public const float InitializeGA = 0.5f;
    public const float LocalizeDelay_PauseUI = 0.5f;

    private readonly bool _overrideLanguage = settings.OverrideLanguage;
    private readonly Languages _language = settings.Language;

    public static void DeleteSaveFile()
    {
        Host.Prefs.DeleteAll();
        Host.Saves.DeleteFile();
        Log.Info("Очищено!");
    }

    protected override void AfterInit()
    {
        Host.Display.TargetFrameRate = 60;
        Host.LoggingEnabled = true;
        Localization.Read();
        Localization.Language = ChooseLanguage();
        Host.Tweens.SetCapacity(tweens: 1250, sequences: 580);
    }

    private string ChooseLanguage()
    {
        var system = (Host.Phone.Device.Language is "ru" or "uk" ? Languages.Russian : Languages.English).ToString();
        if (!_overrideLanguage && Host.Prefs.GetString(GlobalGamePrefs.Language) is { } stored)
        {
            // Players edit this by hand: "russian" means Russian, and a misspelt name is left for them to correct.
            if (Localization.Languages.Keys.FirstOrDefault(known => known.Equals(stored.Trim(), StringComparison.OrdinalIgnoreCase))
                is { } language)
                return language;
            StoredRepair.Report(GlobalGamePrefs.Language, stored, system, $"The stored language \"{stored}\" is none of " +
                $"{string.Join(", ", Localization.Languages.Keys)}; showing {system} and leaving the stored name as it is.");
            return system;
        }

        Host.Prefs.SetString(GlobalGamePrefs.Language, system);
        return _overrideLanguage ? _language.ToString() : system;
    }
}
