namespace Delvora.Game.Services;

/// <summary>
/// An ad network with no network: it shows the game's own house ads, one card at a time, and tells the ad service what a real
/// one would: shown, watched to the end, closed.
/// </summary>
/// <param name="banner">Builds the strip at the top of the screen.</param>
/// <param name="card">Builds the card of the given turn, rewarded or not, which reports whether it was watched when closed.</param>
public sealed class HouseAds(Func<UiRect> banner, Func<int, bool, Action<bool>, UiRect> card) : IAdNetwork
{
    private readonly Func<UiRect> _banner = banner;
    private readonly Func<int, bool, Action<bool>, UiRect> _card = card;
    private readonly Dictionary<AdTypes, Action<AdNotice>> _listeners = [];
    private AdTypes _initialised;
    private SceneObject? _shownBanner;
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
        if (!IsLoaded(type) || (type == AdTypes.RewardedVideo && _isCardUp))
        {
            Notify(type, AdNotice.ShowFailed);
            return;
        }

        Log.Info($"Ads: {type} for {placement}.");
        if (type == AdTypes.TopBanner)
            _shownBanner ??= OverEveryScene(_banner());
        else
            ShowCard(type);
        Notify(type, AdNotice.Shown);
    }

    public void HideBanner()
    {
        _shownBanner?.Destroy();
        _shownBanner = null;
    }

    // An ad stays up through a change of scene, as one drawn by the phone would.
    private static UiRect OverEveryScene(UiRect layer)
    {
        layer.SurvivesSceneLoads = true;
        Host.Current.Scene.Add(layer);
        return layer;
    }

    private void ShowCard(AdTypes type)
    {
        _isCardUp = true;
        Host.Current.Touches.CancelAll();
        OverEveryScene(_card(_cardsShown++, type == AdTypes.RewardedVideo, isWatched =>
        {
            _isCardUp = false;
            if (isWatched)
                Notify(type, AdNotice.Finished);
            Notify(type, AdNotice.Closed);
        }));
    }

    private void Notify(AdTypes type, AdNotice notice) => _listeners.GetValueOrDefault(type)?.Invoke(notice);
}
