namespace Delvora.Playtest;

/// <summary>
/// A seeded player with no manners. Between errands that take it deep and to every station, it mashes keys, leaves fingers on
/// the screen, resizes the window and has the ad network say anything at any time.
/// </summary>
public sealed partial class RandomPlayer(TestGame game, int seed)
{
    private const int FirstSpareFinger = 10;
    private const int SpareFingers = 3;
    private const float LongestFrame = 0.1f;

    private static readonly string[] Shortcuts =
        [Keys.Action, Keys.Action, Keys.Action, Keys.Jump, Keys.AutoDig, Keys.Back, Keys.Accept, .. Keys.Tools, .. Keys.Slots];

    private static readonly Vector2[] ScreenSizes = [new(1280, 720), new(960, 540), new(1024, 768), new(2560, 1080)];

    private readonly TestGame _game = game;
    private readonly Dice _dice = new(seed);

    private TestPlayer Player => _game.Player;
    private TouchRouter Touches => _game.Host.Touches;

    /// <summary>One errand, which may come to nothing, and then some mischief.</summary>
    public void Play()
    {
        _game.UnevenFrameTime = _dice.Pick<Func<float>?>([null, null, () => _dice.Between(0.001f, 0.04f), Stutter]);
        try
        {
            RunErrand();
        }
        catch (PlayFault)
        {
            Touches.CancelAll();
        }

        if (Chance(0.5f))
            Misbehave(_dice.Next(0, 25));
        if (Chance(0.8f))
            Touches.CancelAll();
        _game.UnevenFrameTime = null;
    }

    /// <summary>One aimless swipe, walk, key or tap.</summary>
    public void FoolAbout()
    {
        var (key, way) = (_dice.Pick(Shortcuts), _dice.InUnitCube().XY());
        _ = _dice.Next(0, 6) switch
        {
            0 when Player.CanPress(Keys.Look) => Player.Swipe((way - new Vector2(0, 0.2f)) * 350),
            1 when Player.CanPress(Keys.Move) => Player.Walk(way, _dice.Fraction()),
            2 or 3 when Player.CanPress(key) => Player.Press(key),
            4 => Player.Tap(AnyControl()),
            _ => Player.Tap(AnyPoint()),
        };
    }

    private void Misbehave(int moves)
    {
        Action[] mischief =
            [FoolAbout, FoolAbout, FoolAbout, FoolAbout, UseSpareFinger, UseSpareFinger, TapAtOnce, Hesitate, StirAds, Resize];
        for (; moves > 0; moves--)
            _dice.Pick(mischief)();
    }

    private void UseSpareFinger()
    {
        var finger = FirstSpareFinger + _dice.Next(0, SpareFingers);
        _dice.Pick<Action>(
        [
            () => Touches.Press(finger, AnyControl()),
            () => Touches.Move(finger, AnyPoint()),
            () => Touches.Release(finger),
            () => Touches.Scroll(AnyPoint(), _dice.Between(-5, 5)),
        ])();
        _game.Step(_dice.Next(0, 3));
    }

    // All are down before any lifts, so a button also gets its click after another has covered or hidden it.
    private void TapAtOnce()
    {
        var fingers = Enumerable.Range(FirstSpareFinger, SpareFingers).ToList();
        fingers.ForEach(finger => Touches.Press(finger, AnyControl()));
        foreach (var finger in fingers)
        {
            _game.Step(_dice.Pick([0, 0, 1, 20]));
            Touches.Release(finger);
        }
    }

    private void Hesitate() => _game.Wait(_dice.Fraction());

    private void StirAds()
    {
        const AdTypes All = AdTypes.Interstitial | AdTypes.TopBanner | AdTypes.RewardedVideo;
        _game.Phone.LoadedAds = Chance(0.8f) ? All : (AdTypes)_dice.Next(0, (int)All);
        var notice = Chance(0.5f) ? _dice.Pick([AdNotice.Finished, AdNotice.Closed]) : _dice.Pick(Enum.GetValues<AdNotice>());

        // A finished video holds interstitials off for minutes, so some players never see one to its end.
        if (notice != AdNotice.Finished || seed % 3 == 0)
            _game.Phone.Notify(_dice.Pick(Enum.GetValues<AdTypes>()), notice);
    }

    private void Resize()
    {
        _game.Host.Display.Size = _dice.Pick(ScreenSizes);
        _game.Step();
    }

    private float Stutter() => Chance(0.3f) ? LongestFrame : _dice.Between(0, LongestFrame);

    private bool Chance(float share) => _dice.Fraction() < share;

    private Vector2 AnyPoint() => new Vector2(_dice.Fraction(), _dice.Fraction()) * _game.Host.Display.Size;

    private Vector2 AnyControl()
    {
        const int Tries = 12;
        var controls = _game.Host.Scene.All<Control>().ToArray();
        return Enumerable.Range(0, Tries).Select(_ => Touches.Locate(_dice.Pick(controls))).FirstOrDefault(at => at is not null)
            ?? AnyPoint();
    }
}
