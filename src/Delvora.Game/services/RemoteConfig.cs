using System.Globalization;

namespace Delvora.Game.Services;

/// <summary>Numbers that can be changed without a new build. One that is unreadable or makes no sense is passed over.</summary>
public static class RemoteConfig
{
    /// <summary>Seconds until a reader that found the values not ready asks again.</summary>
    public const float RetryDelay = 10;

    public static bool IsReady => Host.Current.Phone.Analytics.IsRemoteConfigReady;

    public static T Get<T>(string key, T current, T min, T max) where T : struct, INumber<T>
    {
        var text = Host.Current.Phone.Analytics.GetRemoteValue(key, current.ToString(null, CultureInfo.InvariantCulture));
        var style = current is int ? NumberStyles.Integer : NumberStyles.Float;
        if (T.TryParse(text, style, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max)
            return value;

        Log.Warning($"The remote value {key} is not a number from {min} to {max}; keeping {current}.");
        return current;
    }
}
