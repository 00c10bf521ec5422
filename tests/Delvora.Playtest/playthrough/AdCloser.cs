namespace Delvora.Playtest;

/// <summary>
/// Keeps interstitials loaded, sits each one out until it can be closed, and leaves it and the ad pause as they come, even in
/// the middle of a verb.
/// </summary>
public sealed class AdCloser
{
    // A finger that no verb holds down.
    private const int Finger = 4;

    // An interstitial offers its close button only after a while, and the player takes a moment to find it.
    private const float LeastWatch = 5;
    private const float MostWatch = 8;

    private readonly TestGame _game;
    private readonly Habits _habits;
    private int _callsSeen;
    private float? _watchLeft;
    private bool _isTapping;

    public AdCloser(TestGame game, Habits habits)
    {
        (_game, _habits) = (game, habits);
        game.Phone.LoadedAds = AdTypes.Interstitial;
    }

    /// <summary>Called once a frame.</summary>
    public void CloseAny()
    {
        for (var calls = _game.Phone.Calls; _callsSeen < calls.Count; _callsSeen++)
        {
            if (calls[_callsSeen].StartsWith($"ad {AdTypes.Interstitial}"))
                _watchLeft ??= _habits.Between(LeastWatch, MostWatch);
        }

        if ((_watchLeft -= TestGame.FrameTime) <= 0)
        {
            _watchLeft = null;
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
