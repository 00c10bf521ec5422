/*
 * Extends TestGame with checks that throw a GameFault through Require when the game is in a state
 * it must not reach. CheckFrame presses nothing and waits for nothing, while CheckAtRest taps
 * keys, turns the player and lets time pass. It relies on LeaveEveryScreen to get back to the
 * controls, and ends with CheckFinds. Belongings judges nothing and returns a text for its caller
 * to compare.
 */
using System.Text.Json;

namespace Delvora.Playtest;

/// <summary>What must hold however the game is played, and whatever files it started from.</summary>
public static class Invariants
{
    private static readonly Bounds Yard = new(
        YardLayout.Fence.Min with { Y = YardLayout.BedrockFloor - 1 }, YardLayout.Fence.Max with { Y = 10 });

    /// <summary>
    /// The tuple in Belongings keeps its values in fields, which the serializer skips by default;
    /// without this the text would be the same whatever the player owned.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>Cheap enough for every frame.</summary>
    public static void CheckFrame(this TestGame game)
    {
        if (!GameController.Exists)
            return;

        var (save, feet) = (game.Save, game.Player.Position);
        // Counted here because Player.Tool would throw its own exception at none or two, before
        // Require could add the time and place.
        var held = game.Host.Scene.All<ToolHandler>().ToArray().Count(tool => tool.IsHeld);
        game.Require(Vector3.Clamp(feet, Yard.Min, Yard.Max) == feet, "is outside the yard");
        game.Require(!game.Find<Character>().IsInsideEarth(feet), "is inside the earth");
        game.Require(game.Clearance(game.Player.Eye.Position) > 0.1f, "can see through the earth");
        game.Require(held == 1, "does not hold exactly one tool");
        game.Require(save.Resources.Money >= 0, "is in debt");
        game.Require(save.Shop.Bombs.Amounts.Min() >= 0 && save.Shop.Lamps.Amounts.Min() >= 0, "has a negative stock");
        game.Require(save is { Stamina: >= 0 and <= 1, DrillStamina: >= 0 and <= 1 }, "has an impossible stamina");
    }

    /// <summary>Backs out of whatever is open, by the two keys that every screen must answer to.</summary>
    public static void LeaveEveryScreen(this TestGame game)
    {
        const int MostTries = 40;
        var player = game.Player;
        for (var tries = 0; !IsAtTheControls() || player.CanPress(Keys.Accept); tries++)
        {
            game.Require(tries < MostTries, $"cannot leave: {string.Join(" | ", game.ShownTexts().Select(text => text.Value))}");
            // At the controls the back key would open the pause menu, so it is pressed only away
            // from them, and accept answers a question that shows over working controls. When
            // neither key can be pressed, the pass only waits and still counts as a try.
            if (!IsAtTheControls() && player.CanPress(Keys.Back))
                player.Press(Keys.Back);
            else if (player.CanPress(Keys.Accept))
                player.Press(Keys.Accept);
            game.WaitOut(Window.AnimationTime);
        }

        bool IsAtTheControls() => player.CanPress(Keys.Move) && player.CanPress(Keys.Look);
    }

    /// <summary>Lets go of everything and waits: the controls must all work again, and no find be left out of reach.</summary>
    public static void CheckAtRest(this TestGame game)
    {
        const float LongestAftermath = 8;
        var player = game.Player;
        game.Host.Touches.CancelAll();
        game.LeaveEveryScreen();
        player.Face(player.Yaw, -FirstPersonCharacter.PitchLimit);
        game.Wait(LongestAftermath);
        // A screen may have come up during the wait, and the checks below need the controls in
        // reach.
        game.LeaveEveryScreen();

        game.Require(game.Find<Character>().MovementDirection == Vector3.Zero, "walks with no finger down");
        game.Require(player.CanPress(Keys.Jump) && player.CanPress(Keys.Back), "has lost a button");
        var yaw = player.Yaw;
        // Swipe returns the player, so this Yaw is read after the drag; at about five units to a
        // degree, 100 units turn it by some 20 degrees.
        game.Require(player.Swipe(new(100, 0)).Yaw != yaw, "cannot turn");
        game.Require(game.Host.Scene.Find<MiniGameUI>() is null, "is still at a station");
        CheckFinds(game);
    }

    /// <summary>What a save and a relaunch must keep: money, backpack, gear, and the finds and lamps in the world.</summary>
    public static string Belongings(this TestGame game)
    {
        var finds = game.Find<CollectablesGenerator>().Placed.Select(find => find.Item.CollectableKey);
        var lamps = game.Find<LampsSaveHandler>().Placed.Select(lamp => lamp.ModelNumber);
        return JsonSerializer.Serialize((game.Save.Resources, game.Save.Shop, finds, lamps), WithFields);
    }

    public static void Require(this TestGame game, bool holds, string otherwise)
    {
        if (!holds)
            throw new GameFault($"After {game.Host.Clock.Now:F1} s the player at {game.Player.Position} {otherwise}.");
    }

    private static void CheckFinds(TestGame game)
    {
        var ground = game.Find<DiggableTerrain>().Field;
        foreach (var find in game.Find<CollectablesGenerator>().Placed)
        {
            var at = find.Owner.Position;
            game.Require(Vector3.Clamp(at, Yard.Min, Yard.Max) == at, $"has lost a find to {at}");
            // Binds loose finds only. Distance is negative inside the earth, so a loose find at
            // -0.2 still passes and one at -0.4 fails.
            game.Require(find.IsBuried || ground.Distance(at) > -0.3f, $"has a loose find inside the earth at {at}");
            // Binds buried finds only: something firm must lie within one unit of them.
            game.Require(!find.IsBuried || game.Host.Physics.OverlapSphere(at, 1).Exists(IsFirm), $"sees a find hang at {at}");
        }

        static bool IsFirm(Collider near) => near.Layer is Layers.Earth or Layers.Bedrock or Layers.Scenery;
    }
}
