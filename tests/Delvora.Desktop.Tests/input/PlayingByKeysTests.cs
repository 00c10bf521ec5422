/*
 * Drives the whole game, past its tutorial, through an InputMapper and measures what the player
 * does: where he walks and how far he turns. Play posts its events once and then applies the
 * mapper and steps the game for a number of frames, so keys stay held until a later call lets them
 * go. TurnFor starts a game of its own for each measurement, so the turns compared do not affect
 * one another.
 */
using static SDL.SDL_Scancode;

namespace Delvora.Desktop.Tests;

/// <summary>The input mapping on the game's own controls.</summary>
public sealed class PlayingByKeysTests
{
    [Fact]
    public void Keys_walk_where_they_point_and_stop_when_let_go()
    {
        using var game = TestGame.AfterTutorial();
        var mapper = new InputMapper(game.Host.Touches);
        var start = game.Player.Face(yaw: 0, pitch: 0).Position;

        Play(game, mapper, 30, new(InputKind.KeyDown) { Key = SDL_SCANCODE_W }, new(InputKind.KeyDown) { Key = SDL_SCANCODE_A });
        // The 60 frames after the release let the player come to rest before his position is taken
        // as the end.
        Play(game, mapper, 60, new(InputKind.KeyUp) { Key = SDL_SCANCODE_W }, new(InputKind.KeyUp) { Key = SDL_SCANCODE_A });
        var end = game.Player.Position;
        Play(game, mapper, 30);

        // The cosine between the way walked and the forward-left diagonal, so 0.99 allows about 8
        // degrees. Without any movement it is 0 / 0, which is not in the range either.
        Assert.InRange(Vector3.Dot(end - start, Vector3.Normalize(new(-1, 0, 1))) / (end - start).Length(), 0.99f, 1.01f);
        Assert.InRange(Vector3.Distance(end, game.Player.Position), 0, 0.01f);
    }

    [Fact]
    public void The_mouse_turns_the_view_by_its_travel_whatever_the_pace_the_window_or_the_clicks()
    {
        var turn = TurnFor(travel: 200, frames: 20, new(1280, 720));

        Assert.InRange(turn, 10, 90);
        Assert.Equal(turn, TurnFor(travel: 200, frames: 1, new(1280, 720)), tolerance: 0.5);
        Assert.Equal(turn, TurnFor(travel: 200, frames: 20, new(2560, 1080), clicks: true), tolerance: 0.5);

        // Farther in one frame than a finger could swipe, which the look pad cuts short: the turns go round more than once.
        foreach (var screen in (Vector2[])[new(1280, 720), new(720, 1280)])
        {
            var sweep = TurnFor(travel: 3000, frames: 30, screen);
            // 3000 is 15 times 200, so the sweep should be 15 turns. Both are compared as folded
            // angles: were the turn 30 degrees, 450 and 90 would count as equal.
            Assert.Equal(0, Scalar.SignedAngle(15 * turn - sweep), tolerance: 0.5);
            Assert.Equal(0, Scalar.SignedAngle(TurnFor(travel: 3000, frames: 1, screen) - sweep), tolerance: 0.5);
        }
    }

    private static float TurnFor(float travel, int frames, Vector2 screen, bool clicks = false)
    {
        using var game = TestGame.AfterTutorial(launch: new() { ScreenSize = screen });
        var mapper = new InputMapper(game.Host.Touches);
        var before = game.Player.Yaw;
        // Only queued here. It is applied in the first frame, ahead of that frame's motion.
        mapper.Post(new(InputKind.ToggleLock));
        for (var i = 0; i < frames; i++)
        {
            // Presses on even frames and releases on odd ones, so an even number of frames ends
            // with the button up.
            if (clicks)
                mapper.Post(new(i % 2 == 0 ? InputKind.Down : InputKind.Up));
            Play(game, mapper, 1, new InputEvent(InputKind.Move) { Motion = new(travel / frames, 0) });
        }

        // Lets the view finish turning before the yaw is read.
        Play(game, mapper, 60);
        return Scalar.SignedAngle(game.Player.Yaw - before);
    }

    private static void Play(TestGame game, InputMapper mapper, int frames, params InputEvent[] inputs)
    {
        foreach (var input in inputs)
            mapper.Post(input);
        for (var i = 0; i < frames; i++)
        {
            mapper.Apply();
            game.Step();
        }
    }
}
