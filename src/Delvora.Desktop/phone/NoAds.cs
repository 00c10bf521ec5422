/*
 * Turns down each request for an ad: Show sends ShowFailed to the listener of that type, if there
 * is one, and Initialize calls back before it returns, with nothing loaded.
 */
namespace Delvora.Desktop.Phone;

/// <summary>A source of ads that never has one.</summary>
public sealed class NoAds : IAdNetwork
{
    private readonly Dictionary<AdTypes, Action<AdNotice>> _listeners = [];

    public bool SmartBanners { get; set; }

    public bool Logging { get; set; }

    public void SetListener(AdTypes type, Action<AdNotice> listener) => _listeners[type] = listener;

    public void Initialize(string appKey, AdTypes types, Action onFinished) => onFinished();

    public bool IsLoaded(AdTypes type) => false;

    public void Show(AdTypes type, string placement) => _listeners.GetValueOrDefault(type)?.Invoke(AdNotice.ShowFailed);

    public void HideBanner() { }
}
