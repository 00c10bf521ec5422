namespace Delvora.Game.Foundation;

/// <summary>Numbers that several systems share.</summary>
public static class GlobalConstants
{
    public const int ToolsMaxUpgradeLevel = 5;

    /// <summary>Displayed metres per world unit.</summary>
    public const float MetersCoef = 1.15f;
}

/// <summary>The object tags that the look probe knows.</summary>
public static class GlobalGameTags
{
    public const string GroundTag = "Ground";
    public const string CollectableTag = "Collectable";
}

/// <summary>Preference keys.</summary>
public static class GlobalGamePrefs
{
    public const string AllTaskWindow = "AllTaskWindow";
    public const string Language = "Language";
    public const string AcceptAds = "AcceptAds";
}

/// <summary>Formatting that several screens share.</summary>
public static class GlobalFunctions
{
    public static string GetFormattedTimeString(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";
}
