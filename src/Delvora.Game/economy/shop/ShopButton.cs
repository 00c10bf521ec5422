namespace Delvora.Game.Economy;

/// <summary>The game screen's short cut to the shop, which a remote switch offers once the tutorial is over.</summary>
public sealed class ShopButton(Button button, Image image) : Component
{
    /// <summary>Seconds between two checks of whether the short cut may show.</summary>
    public const float RecheckDelay = 2;

    private readonly Button _button = button;
    private readonly Image _image = image;

    private ShopStation? _shopStation;
    private int _remoteConfigValue;

    // Until then, nobody knows whether the tutorial will run.
    private bool _isRecordAnnounced;

    protected override void OnCreate() => Show(false);

    protected override void OnEnable()
    {
        Listen(SaveSystem.OnFinishLoading, _ => _isRecordAnnounced = true);
        Listen(_button.Clicked, OpenShopRemotely);
    }

    protected override void OnStart()
    {
        _shopStation = Host.Scene.Find<ShopStation>();
        UpdateShopConfig();
        UpdateButtonState();
    }

    private void OpenShopRemotely() => _shopStation?.TryToEnterMiniGame();

    private void UpdateShopConfig()
    {
        if (RemoteConfig.IsReady)
            _remoteConfigValue = RemoteConfig.Get("AppleReview", 0, int.MinValue, int.MaxValue);
        else
            CallLater(UpdateShopConfig, RemoteConfig.RetryDelay);
    }

    private void UpdateButtonState()
    {
        if (_isRecordAnnounced && !Tutorial.IsActive && _remoteConfigValue != 0)
            Show(true);
        else
            CallLater(UpdateButtonState, RecheckDelay);
    }

    private void Show(bool isShown) => _button.Interactable = _image.Owner.Active = isShown;
}
