/*
 * Plays the part of an ad network with cards and a banner built by the game, and reports what
 * happens to the listener of each ad type. Initialize sets which types count as loaded; Show then
 * either refuses or puts up the ad, and the card's callback reports how it ended. One flag tells
 * whether a card is up, so that two never overlap.
 */
namespace Delvora.Desktop.Phone;

/// <summary>An ad network with no network: it shows the game's own house ads, one card at a time.</summary>
public sealed class LocalAds : IAdNetwork
{
    private readonly Dictionary<AdTypes, Action<AdNotice>> _listeners = [];
    private AdTypes _initialised;
    private SceneObject? _banner;
    private bool _isCardUp;
    private int _cardsShown;

    public bool SmartBanners { get; set; }

    public bool Logging { get; set; }

    public void SetListener(AdTypes type, Action<AdNotice> listener) => _listeners[type] = listener;

    public void Initialize(string appKey, AdTypes types, Action onFinished)
    {
        _initialised = types;
        onFinished();
    }

    // Videos stay loaded behind a card, since an offer that finds none is not made again.
    public bool IsLoaded(AdTypes type) => _initialised.HasFlag(type) && !(type == AdTypes.Interstitial && _isCardUp);

    public void Show(AdTypes type, string placement)
    {
        // IsLoaded stays true for a video behind a card, so that case is refused here.
        if (!IsLoaded(type) || (type == AdTypes.RewardedVideo && _isCardUp))
        {
            Notify(type, AdNotice.ShowFailed);
            return;
        }

        Log.Info($"Ads: {type} for {placement}.");
        if (type == AdTypes.TopBanner)
            _banner ??= LastingLayer.Show(AdBanner.Build());
        else
            ShowCard(type);
        Notify(type, AdNotice.Shown);
    }

    public void HideBanner()
    {
        _banner?.Destroy();
        _banner = null;
    }

    private void ShowCard(AdTypes type)
    {
        _isCardUp = true;
        Host.Current.Touches.CancelAll();
        LastingLayer.Show(AdCard.Build(HouseAd.InTurn(_cardsShown++), type == AdTypes.RewardedVideo, isWatched =>
        {
            // Cleared before the listeners are told, so that one of them may show the next card
            // from its notice. Finished, for a watched card, comes before Closed.
            _isCardUp = false;
            if (isWatched)
                Notify(type, AdNotice.Finished);
            Notify(type, AdNotice.Closed);
        }));
    }

    private void Notify(AdTypes type, AdNotice notice) => _listeners.GetValueOrDefault(type)?.Invoke(notice);
}
