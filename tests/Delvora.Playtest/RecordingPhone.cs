/*
 * Stands in for the phone in all five service roles at once, so that a test can read what the game
 * asked for and choose what it is told. Requests become lines in Calls, while answers come from
 * the settable properties. Callbacks run before the call returns, so no frame has to pass. The
 * object belongs to the launch and not to the host, so its notes and settings carry on through a
 * relaunch.
 */
namespace Delvora.Playtest;

/// <summary>Phone services that do nothing but note what they are asked. Ads are not loaded unless a test loads them.</summary>
public sealed class RecordingPhone : IDevice, IAdNetwork, IAnalytics, IGameServices, IAppStore
{
    private readonly Dictionary<AdTypes, Action<AdNotice>> _adListeners = [];
    private readonly HashSet<string> _reached = [];
    private Action<string>? _onFirstReached;

    /// <summary>One line per request, such as "ad Interstitial OnCollect" or "design Stats:Digs:Digs_1 1".</summary>
    public List<string> Calls { get; } = [];

    public string Language { get; set; } = "en";
    public AdTypes LoadedAds { get; set; }
    public Dictionary<string, string> RemoteValues { get; } = [];
    public bool IsRemoteConfigReady { get; set; } = true;
    public bool IsSignedIn { get; private set; }
    public bool OffersUpdates { get; set; }

    /// <summary>Whether the game is told of each achievement reached for the first time, as a local profile tells it.</summary>
    public bool AnnouncesAchievements { get; set; }
    public bool SmartBanners { get; set; } = true;
    public bool Logging { get; set; } = true;
    public DeviceDescription Description { get; } = new("Test OS", "Test rig", "Test CPU", 4096, "Test GPU", 512);

    public PhoneServices Services => new(this, this, this, this, this);

    /// <summary>What followed the word in each request that began with it.</summary>
    public string[] CallsOf(string word) =>
        [.. Calls.Where(call => call.StartsWith(word + ' ')).Select(call => call[(word.Length + 1)..])];

    /// <summary>
    /// Plays the ad network's part: Show only notes the request, so the game hears of an ad's
    /// progress when a test calls this. Without a listener for the type, nothing happens.
    /// </summary>
    public void Notify(AdTypes type, AdNotice notice) => _adListeners.GetValueOrDefault(type)?.Invoke(notice);

    public void OpenUrl(string url) => Calls.Add($"url {url}");

    public void Vibrate(HapticPattern pattern) => Calls.Add($"haptic {pattern}");

    public void SetListener(AdTypes type, Action<AdNotice> listener) => _adListeners[type] = listener;

    public void Initialize(string appKey, AdTypes types, Action onFinished) => onFinished();

    public bool IsLoaded(AdTypes type) => LoadedAds.HasFlag(type);

    public void Show(AdTypes type, string placement) => Calls.Add($"ad {type} {placement}");

    public void HideBanner() => Calls.Add("ad hide");

    public void Initialize() => Calls.Add("analytics start");

    public void SendDesignEvent(string name, float value) => Calls.Add($"design {name} {value}");

    public void SendProgressionEvent(ProgressionStatus status, string name) => Calls.Add($"progression {status} {name}");

    public void SendResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Calls.Add($"resource {flow} {currency} {amount} {itemType} {itemId}");

    public string GetRemoteValue(string key, string fallback) => RemoteValues.GetValueOrDefault(key, fallback);

    /// <summary>
    /// The assignment comes first, so a callback that reads IsSignedIn already sees true.
    /// </summary>
    public void SignIn(Action<bool> onAnswer) => onAnswer(IsSignedIn = true);

    public void RequestServerSideAccess(bool forceRefreshToken) => Calls.Add($"access {forceRefreshToken}");

    public void ReportProgress(string achievementId, float percent)
    {
        Calls.Add($"achievement {achievementId}");
        // The order of the two conditions matters: while announcing is off, nothing enters the
        // set, so an achievement reported then still counts as new once it is switched on.
        if (AnnouncesAchievements && _reached.Add(achievementId))
            _onFirstReached?.Invoke(achievementId);
    }

    public void SetListener(Action<string> onFirstReached) => _onFirstReached = onFirstReached;

    public Task<string?> RequestReview() => Note("review request");

    public Task LaunchReview(string reviewInfo) => Note("review launch");

    public Task<string?> RequestUpdateInfo() => Note("update request");

    public Task StartImmediateUpdate(string updateInfo) => Note("update start");

    /// <summary>
    /// The task is already complete and its result is the note itself. A review or update request
    /// therefore yields text that is not null, such as "review request", which the game can hand to
    /// the next step.
    /// </summary>
    private Task<string?> Note(string call)
    {
        Calls.Add(call);
        return Task.FromResult<string?>(call);
    }
}
