/*
 * Plays the tutorial through xdotool and learns what happened only from the files the game writes.
 * The places of two buttons are found beforehand in a game inside the test process. Repeat sends
 * an input, pauses and checks until the step is recorded, while WalkUntil holds a key down
 * meanwhile. The save gives the player's place and heading twice; the other turns are relative to
 * the one before, so their order matters.
 */
using System.Text.Json.Nodes;
using static Delvora.Game.Economy.TutorialStates;

namespace Delvora.Desktop.Tests;

/// <summary>
/// The first five minutes in the real executable, by keys and a locked mouse. It hears of each finished step from the statistics
/// file and keeps trying until then, so the machine's speed does not matter.
/// </summary>
public sealed class RealTutorialTests : IDisposable
{
    /// <summary>
    /// Turns degrees into mouse travel: a quarter turn is 450 pixels.
    /// </summary>
    private const float PixelsPerDegree = 5;
    private const float HeadingFromCounterToShop = 94;
    private const double Breath = 0.3;

    private readonly RealGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_tutorial_is_finished_by_keys_and_mouse()
    {
        var (sellButton, upgradeButton) = ButtonsUnderTheFinger();
        _game.Launch();

        // Wherever the pointer was left, it starts inside the window.
        _game.Click(20, 20);
        Repeat(() => _game.Tap("Return"), () => _game.Read("prefs.json").Contains("AcceptAds"), "the agreement");

        // Tab does nothing under the loading screen, and a free mouse turns nothing.
        Repeat(ControlRotation, () =>
        {
            _game.Tap("Tab");
            _game.Wait(Breath);
            Turn(40, 0);
            _game.Wait(3 * Breath);
        });
        Repeat(ControlMovement, () => _game.Tap("w"));
        FaceOnceSaved(GoToDigZone, YardLayout.FirstDig);
        WalkUntil(GoToDigZone);
        Turn(0, 90);
        Repeat(DigItem, () => RealGame.Tool("xdotool click 1"));
        _game.Shoot("real-tutorial-find");
        // Each attempt turns 50 degrees further before reaching out, so eight attempts sweep more
        // than a full circle.
        Repeat(CollectItem, () =>
        {
            Turn(50, 0);
            _game.Tap("e");
            _game.Wait(3 * Breath);
        });

        var heading = FaceOnceSaved(GoToSellStation, YardLayout.SellStall.At(0, 0, 3));
        WalkUntil(GoToSellStation);
        // Undoes the heading just taken, which leaves the player at yaw 0: after a heading of 30
        // it turns by -30.
        Turn(Scalar.SignedAngle(-heading), 0);

        // Up against the counter, the player's place is known again.
        Hold("w", () => _game.Wait(1.5));
        Trade(OpenSellStation, sellButton);
        Turn(HeadingFromCounterToShop, 0);
        WalkUntil(GoToShopStation);
        // The exact opposite of the turn before the walk, so the player faces the way it did at
        // the sell counter.
        Turn(-HeadingFromCounterToShop, 0);
        Trade(OpenShopStation, upgradeButton);
        Repeat(FinishTutorial, () => _game.Tap("Return"));

        _game.Shoot("real-tutorial-done");
        // Spaces are dropped so that the match does not depend on how the JSON is laid out.
        RealGame.WaitUntil(() => _game.Read("save.json").Replace(" ", "").Contains("\"IsCompleted\":true"), "the last save");
        _game.Close();
    }

    /// <summary>
    /// Follows the lessons up to the two steps and takes the point the tutorial's finger shows. Y
    /// is flipped from bottom-up to top-down for the click, so 200 on a display 720 high becomes
    /// 520.
    /// </summary>
    private static (Vector2 Sell, Vector2 Upgrade) ButtonsUnderTheFinger()
    {
        using var game = TestGame.InYard();
        return (FingerIn(SellItem), FingerIn(UpgradeShovel));

        Vector2 FingerIn(TutorialStates step)
        {
            var tip = game.Player.FollowLessonsUntil(step).Fingertip;
            return tip with { Y = game.Host.Display.Size.Y - tip.Y };
        }
    }

    private void Turn(float yaw, float pitch)
    {
        // The "--" keeps xdotool from reading a negative distance as an option. Parts of a pixel
        // are cut off: 7.5 degrees move 37 pixels.
        RealGame.Tool($"xdotool mousemove_relative -- {(int)(yaw * PixelsPerDegree)} {(int)(pitch * PixelsPerDegree)}");
        _game.Wait(Breath);
    }

    private static void Hold(string key, Action wait)
    {
        RealGame.Tool($"xdotool keydown {key}");
        try
        {
            wait();
        }
        finally
        {
            // The key is held in the display server, not in the game, so it must be let go even
            // when the wait fails.
            RealGame.Tool($"xdotool keyup {key}");
        }
    }

    private void Repeat(Action attempt, Func<bool> isDone, string what) => RealGame.WaitUntil(() =>
    {
        attempt();
        _game.Wait(Breath);
        return isDone();
    }, what);

    private void Repeat(TutorialStates step, Action attempt) => Repeat(attempt, () => IsDone(step), $"the step {step}");

    /// <summary>
    /// The statistics name a step by its number. The closing quote keeps step 1 from being found in
    /// step 12.
    /// </summary>
    private bool IsDone(TutorialStates step) => _game.Read("analytics.jsonl").Contains($"\"name\":\"{step:D}\"");

    /// <summary>A milestone's save tells where the player stands and looks. Gives the new heading.</summary>
    private float FaceOnceSaved(TutorialStates step, Vector3 goal)
    {
        // The milestone's name must be in the save first, or the place read below could be an
        // older one.
        RealGame.WaitUntil(() => _game.Read("save.json").Contains($"{step}"), "the save");
        var place = JsonNode.Parse(_game.Read("save.json"))![SaveSystem.FileName]!["Location"]!;
        var heading = Rotations.LookAlong(goal - new Vector3(Read("PositionX"), 0, Read("PositionZ"))).ToEuler().Y;
        // Turns by the difference between the wanted and the saved heading, and takes back the
        // saved pitch so that the player looks level.
        Turn(Scalar.SignedAngle(heading - Read("CharacterRotationY")), -Scalar.SignedAngle(Read("CameraRotationX")));
        return heading;

        float Read(string field) => (float)place[field]!;
    }

    private void WalkUntil(TutorialStates step) => Hold("w", () => RealGame.WaitUntil(() => IsDone(step), $"the step {step}"));

    /// <summary>
    /// Relies on the order of the enum: opening a station, using it and leaving it are three steps
    /// in a row.
    /// </summary>
    private void Trade(TutorialStates opening, Vector2 button)
    {
        Repeat(opening, () => _game.Tap("e"));
        Repeat(opening + 1, () => _game.Click((int)button.X, (int)button.Y));
        Repeat(opening + 2, () => _game.Tap("Escape"));
        _game.Shoot($"real-tutorial-after-{opening}");
    }
}
