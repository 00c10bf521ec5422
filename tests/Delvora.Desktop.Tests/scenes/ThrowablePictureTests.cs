/*
 * Photographs bombs, lamps and coloured outlines, and checks some pictures by their pixels as
 * well. A blast must be brighter than its crater, a lit cave brighter than the dark one, and the
 * outline colour must be found in the shot. Both pictures of a comparison are taken from the same
 * view, so only the light or the blast makes the difference. Thrown things are waited for until
 * they rest, since their flight takes varying time.
 */
namespace Delvora.Desktop.Tests;

public sealed class ThrowablePictureTests
{
    private static readonly Vector3 Cave = new(0, -70, 0);

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Russian)]
    [InlineData(Languages.Portuguese)]
    public void The_bar_the_picker_and_each_thing_in_hand_fit_the_screen(Languages language)
    {
        using var photographer = new Photographer();
        using var game = TestGame.AfterTutorial(
            save => save.WithBombs(3, 12, 100).WithLamps(5, 5).WithModel(ShopCategories.Drills, 0),
            new() { Language = language });

        game.Player.SwitchAutoDig();
        photographer.Shoot(game, $"tools-bar-{language}");
        foreach (var (tool, kinds) in new[] { (HandObjectsTypes.Lamp, 2), (HandObjectsTypes.Bomb, 3) })
        {
            // The things in hand are shot in English only, as a language changes nothing but the
            // bar: two lamps and three bombs give five pictures.
            for (var kind = 0; kind < kinds && language == Languages.English; kind++)
            {
                game.Player.TakeUp(tool, kind);
                photographer.Shoot(game, $"tools-{tool}-{kind}");
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_blast_fills_the_view_with_fire_and_leaves_a_crater(int kind)
    {
        using var photographer = new Photographer();
        using var game = TestGame.AfterTutorial(save => save.WithBombs(2, 2, 2).At(new(0, 0, -9), pitch: kind == 1 ? 14 : 28));
        var hasExploded = false;
        // Added before the throw, so that no explosion can be missed.
        Bomb.OnExplode.Add((_, _) => hasExploded = true);

        // The flash is at its brightest just after the bang, and the smoke has gone a while later.
        const float FlashTime = 0.12f;
        const float SmokeTime = 2.5f;
        var bomb = game.Player.TakeUp(HandObjectsTypes.Bomb, kind).Throw().Owner;
        photographer.Shoot(game, $"bomb-{kind}-throw");
        // Ends on whichever comes first, as a bomb may go off before it has come to rest.
        game.WaitUntil(() => bomb.Get<RigidBody>()!.IsSleeping || hasExploded, "the bomb lies still", 3);
        game.Player.LookAt(bomb.Position);
        game.WaitUntil(() => hasExploded, "the bomb explodes");
        game.Wait(FlashTime);
        var blast = photographer.Shoot(game, $"bomb-{kind}-blast");
        game.Wait(SmokeTime);
        var crater = photographer.Shoot(game, $"bomb-{kind}-crater");

        // Only the middle 15 percent of the row is compared, where the player was turned towards
        // the bomb.
        Assert.True(Brightness(blast, share: 0.15f) > 1.3f * Brightness(crater, share: 0.15f));
    }

    [Fact]
    public void Lamps_light_a_deep_cave()
    {
        using var photographer = new Photographer();
        using var game = TestGame.AfterTutorial(save => save.WithLamps(1, 3));
        // The room is dug without buffering, so it exists before the player is put into it.
        game.Find<DiggableTerrain>().Modify(TerrainEdit.Dig(Cave - Vectors.Forward * 3, 3.5f), buffered: false);
        game.InCave(Cave, 3).Player.Face(180, -5);
        game.Wait(5);
        var dark = photographer.Shoot(game, "cave-without-lamps");

        // One lamp of kind 0 and three of kind 1, just what the save holds, thrown in four
        // directions.
        foreach (var (kind, yaw, pitch) in new[] { (1, 148, 0), (1, 210, -15), (0, 175, 12), (1, 175, -28) })
            game.Player.Face(yaw, pitch).TakeUp(HandObjectsTypes.Lamp, kind).Throw();
        // Back to the view of the dark picture, or the two could not be compared.
        game.Player.Face(180, -5).TakeUp(HandObjectsTypes.Shovel);
        WaitUntilTheLampsRest(game, count: 4);
        var lit = photographer.Shoot(game, "cave-with-lamps");

        Assert.True(Brightness(lit) > 1.3f * Brightness(dark), $"{Brightness(dark)} without lamps, {Brightness(lit)} with them");
    }

    [Fact]
    public void Near_finds_lamps_and_stations_are_rimmed_with_colour()
    {
        using var photographer = new Photographer();
        using var game = TestGame.AfterTutorial(save => save.WithLamps(1, 1));
        var (stand, settings) = (YardLayout.SnackStand, game.Settings);
        // Must come before the rarity colours are read further down.
        TreasureTemplates.Assign(settings);
        game.Player.WalkTo(stand.At(0, 0, 6));
        foreach (var rarity in Enum.GetValues<CollectableRarity>())
        {
            var find = game.Host.Scene.Spawn(settings.Treasures.Collectables.First(kind => kind.Rarity == rarity).Prefab!);
            // Puts the finds in a row, 0.9 apart: rarity 0 stands at 1.8, rarity 1 at 0.9 and
            // rarity 2 at 0.
            find.Owner.Position = stand.At(1.8f - 0.9f * (int)rarity, 0.5f, 3);
            find.EnablePhysic(isLoaded: true);
        }

        game.Player.LookAt(stand.At(-1.6f, 0, 3)).TakeUp(HandObjectsTypes.Lamp, 0).Throw();
        game.Player.LookAt(stand.At(0, 0.4f, 0));
        game.WaitOut(OutlinesHandler.FullGrownAt);
        var shot = photographer.Shoot(game, "outlines");

        var epic = TreasureTemplates.RarityColors.GetColor(CollectableRarity.Epic).Rgba;
        // One pixel close to the epic colour is enough. The index runs row by row: in a shot 1280
        // wide, pixel 1290 is column 10 of row 1.
        Assert.Contains(
            Enumerable.Range(0, shot.Width * shot.Height),
            pixel => Vector4.Distance(shot[pixel % shot.Width, pixel / shot.Width].Rgba, epic) < 0.1f);
    }

    /// <summary>Along that share of the middle row, round its centre.</summary>
    // Each has stuck where it hit, and stood up on it.
    private static void WaitUntilTheLampsRest(TestGame game, int count)
    {
        var placed = game.Find<LampsSaveHandler>().Placed;
        // The count is needed too, since All is true for an empty list and would end the wait
        // before any lamp has landed.
        game.WaitUntil(
            () => placed.Count == count && placed.All(lamp => lamp.Owner.Get<RigidBody>()!.IsKinematic), "the lamps rest", 5);
        game.WaitOut(Throwable.OrientSeconds);
    }

    /// <summary>
    /// Averages red, green and blue added together, so pure white gives 3 if a channel ends at 1.
    /// With a width of 1280 and a share of 0.5 it reads columns 320 to 959.
    /// </summary>
    private static float Brightness(Screenshot shot, float share = 1) => Enumerable
        .Range((int)(shot.Width * (1 - share) / 2), (int)(shot.Width * share))
        .Select(x => shot[x, shot.Height / 2])
        .Average(colour => colour.R + colour.G + colour.B);
}
