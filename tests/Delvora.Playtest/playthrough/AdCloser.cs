namespace Delvora.Playtest;

/// <summary>Keeps interstitials loaded, and closes them and the ad pause as they come, even in the middle of a verb.</summary>
public sealed class AdCloser
{
    // A finger that no verb holds down.
    private const int Finger = 4;

    private readonly TestGame _game;
    private int _callsSeen;
    private bool _isTapping;

    public AdCloser(TestGame game)
    {
        _game = game;
        game.Phone.LoadedAds = AdTypes.Interstitial;
    }

    public void CloseAny()
    {
        for (var calls = _game.Phone.Calls; _callsSeen < calls.Count; _callsSeen++)
        {
            if (calls[_callsSeen].StartsWith($"ad {AdTypes.Interstitial}"))
                _game.Phone.Notify(AdTypes.Interstitial, AdNotice.Closed);
        }

        if (!_isTapping && _game.Find<AdPause>().Owner.Get<Canvas>()!.Enabled)
            TapContinue();
    }

    private void TapContinue()
    {
        _isTapping = true;
        var touches = _game.Host.Touches;
        var button = _game.Find<AdPause>().Owner.GetInChildren<Button>().Single();
        _game.WaitUntil(() => touches.Locate(button) is not null, "the ad pause can be left", 2);
        touches.Press(Finger, touches.Locate(button)!.Value);
        _game.Step();
        touches.Release(Finger);
        _game.Step();
        _isTapping = false;
    }
}
