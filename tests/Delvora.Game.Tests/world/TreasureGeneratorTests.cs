/*
 * Checks how digging turns into treasure: how rare, how soon, where and of which kind a find is,
 * and whether it outlasts a relaunch. Most tests start a game past the tutorial, announce digs
 * without a player and then read the generator's Placed list. The two statistical tests work out
 * the expected mean from the game's own settings, so they follow a change of those figures, and
 * compare it with many samples.
 */
namespace Delvora.Game.Tests;

public sealed class TreasureGeneratorTests
{
    [Fact]
    public void Rarities_come_as_often_as_their_rising_chances_say()
    {
        const int Rolls = 400_000;
        using var game = TestGame.AfterTutorial();
        var generator = game.Find<CollectablesGenerator>();

        var rolls = Enumerable.Range(0, Rolls).Select(_ => generator.GetRarity()).ToList();

        // A tier hits once in its mean wait, counted in the rolls that the rarer tiers let through.
        var reaching = 1.0;
        var config = game.Settings.Generator;
        // The order matters: rarest first, since each tier's share is taken off before the next is
        // worked out.
        foreach (var (tier, safeMisses, rise) in new[]
        {
            (CollectableRarity.Legendary, config.MinimumAmountToLegendary, config.LegendaryChanceIncreaseValue),
            (CollectableRarity.Epic, config.MinimumAmountToEpic, config.EpicChanceIncreaseValue),
            (CollectableRarity.Rare, config.MinimumAmountToRare, config.RareChanceIncreaseValue),
        })
        {
            double meanWait = safeMisses, stillWaiting = 1;
            // Adds up the chance of still waiting before each roll, which gives the mean wait. The
            // k-th roll after the safe misses hits with a chance of rise * k. With a rise of 0.25
            // the sum is 1 + 0.75 + 0.375 + 0.09375 = 2.21875, and the loop ends once the chance
            // reaches 1.
            for (var k = 1; stillWaiting > 0; stillWaiting *= 1 - rise * k++)
                meanWait += stillWaiting;
            var expected = reaching / meanWait;
            Assert.InRange(rolls.Count(rarity => rarity == tier) / (double)Rolls, expected * 0.99, expected * 1.01);
            reaching -= expected;
        }
    }

    [Theory]
    [InlineData(0.8f, 1)]
    [InlineData(1.2f, 2)]
    [InlineData(2.4f, 3)]
    public void Wider_digs_place_finds_sooner(float size, int countsAs)
    {
        using var game = TestGame.AfterTutorial();
        var placed = game.Find<CollectablesGenerator>().Placed;
        var waits = new List<int>();

        for (var spot = 0; spot < 200; spot++)
        {
            waits.Add(0);
            // Digs on at one spot until the list grows, so the last entry ends as the number of
            // digs that this find took. Moving to a new spot keeps earlier finds from blocking the
            // next.
            for (; placed.Count == spot; waits[^1]++)
                Digs.Announce(Spot(spot), size: size);
        }

        var (minimum, maximum) = (game.Settings.Generator.MinimumDigToSpawn, game.Settings.Generator.MaximumDigToSpawn);
        double meanWait = 0, stillWaiting = 1;
        // Were the minimum 5 and the maximum 10, digs that count as 2 would reach 6, 8 and 10 with
        // chances of 1/5, 3/5 and 1. The mean is then 1 + 1 + 1 + 0.8 + 0.32 = 4.12 digs, and the
        // shortest wait 5 / 2 + 1 = 3.
        for (var count = countsAs; stillWaiting > 0; count += countsAs)
        {
            meanWait += stillWaiting;
            stillWaiting *= 1 - Math.Max(count - minimum, 0) / (double)(maximum - minimum);
        }

        Assert.Equal(minimum / countsAs + 1, waits.Min());
        Assert.Equal(meanWait, waits.Average(), tolerance: meanWait / 10);
    }

    [Fact]
    public void Only_a_bomb_places_a_find_beside_another()
    {
        using var game = TestGame.AfterTutorial();
        var placed = game.Find<CollectablesGenerator>().Placed;

        for (var dig = 0; dig < 200; dig++)
            Digs.Announce(Spot(0));
        Assert.Single(placed);

        Digs.Announce(Spot(0), HandObjectsTypes.Bomb);
        Digs.Announce(Spot(0), HandObjectsTypes.Bomb);
        Assert.Equal(3, placed.Count);
    }

    [Theory]
    [InlineData(HandObjectsTypes.Shovel, false)]
    [InlineData(HandObjectsTypes.Drill, true)]
    public void Kinds_do_not_repeat_signs_keep_apart_and_batteries_need_the_drill(HandObjectsTypes tool, bool batteries)
    {
        using var game = TestGame.AfterTutorial();
        ToolHandler.OnActivateToolType.Raise(tool);

        // Announced as bombs, the digs place finds without a wait; the tool raised above is what
        // decides about batteries.
        for (var spot = 0; spot < 300; spot++)
            Digs.Announce(Spot(spot), HandObjectsTypes.Bomb);

        var kinds = game.Find<CollectablesGenerator>().Placed.Select(find => find.Item).ToList();
        Assert.All(kinds.Index(), entry => Assert.DoesNotContain(entry.Item, kinds.Take(entry.Index).TakeLast(3)));
        Assert.Equal(batteries, kinds.Exists(kind => kind.IsBattery));
        // Signs are numbered among the finds of Default rarity alone. The -1 in front makes the
        // first sign keep its distance too: a gap of 5 puts it at index 4 or later.
        var signs = kinds.Where(kind => kind.Rarity == CollectableRarity.Default).Index()
            .Where(entry => entry.Item.IsSignWithText).Select(entry => entry.Index).Prepend(-1).ToList();
        Assert.Equal(5, signs.Zip(signs.Skip(1), (earlier, later) => later - earlier).Min());
    }

    [Theory]
    [InlineData(0, -5, 0, 1.5f, -5, 0)]
    [InlineData(0, 0, 0, 1.5f, -0.6f, 0)] // under the lawn
    [InlineData(10, -5, -10, 9.5f, -5, -9.5f)] // inside the walls
    [InlineData(0, -124, 0, 1.5f, -123.5f, 0)] // above the floor
    public void A_find_lies_beyond_the_dig_in_diggable_earth(float x, float y, float z, float findX, float findY, float findZ)
    {
        using var game = TestGame.AfterTutorial();
        // Solves (size + 1) * offset = 1.5 for the size, so the find lies 1.5 past the second
        // point, along +X, whatever the setting is. An X of 10 would give 11.5, which the wall
        // holds at 9.5.
        var size = 1.5f / game.Settings.Generator.DefaultOffsetOfSpawn - 1;

        TerrainDigExecutor.OnDig.Raise(HandObjectsTypes.Bomb, new(x - 2, y, z), new(x, y, z), size);

        Assert.Equal(0, Vector3.Distance(new(findX, findY, findZ), game.Find<Collectable>().Owner.Position), 0.001f);
    }

    [Fact]
    public void A_find_placed_in_a_hollow_drops_with_its_outline_on()
    {
        using var game = TestGame.AfterTutorial();
        game.Carve(new(0, -8, 0), 2);

        Digs.Announce(new(0, -6, 0), HandObjectsTypes.Bomb);
        game.WaitUntil(
            () => game.Host.Scene.Find<Collectable>() is { IsBuried: false } dropped && HasSettled(dropped),
            "the find has dropped");

        var find = game.Find<Collectable>().Owner;
        // The hollow reaches from -6 down to -10, so this height means that the find fell from the
        // roof to the floor.
        Assert.InRange(find.Position.Y, -10, -9);
        Assert.NotEmpty(find.GetInChildren<MeshView>().Single().Materials.Skip(1));
    }

    [Fact]
    public void The_first_finds_stay_buried_and_all_finds_survive_a_relaunch()
    {
        using var game = TestGame.AfterTutorial(save => save.WithFindAt(new(8, 0.3f, -8), loose: true));
        Tutorial.OnFinishTutorial.Raise();
        game.WaitUntil(() => game.Find<CollectablesGenerator>().Placed.All(HasSettled), "the loose find has settled");
        var before = Describe();

        // Relaunch closes the game without saving, so the record has to be written first.
        SaveSystem.Save(showMessageAboutSave: false);
        game.Relaunch();

        Assert.Equal(12, before.Count(find => find.IsBuried));
        // Compares in list order. Borrowing the other position makes every other field match
        // exactly, while the place may shift by less than 0.5.
        Assert.Equal(before, Describe(), (a, b) => a with { At = b.At } == b && Vector3.Distance(a.At, b.At) < 0.5f);

        Seen[] Describe() =>
        [
            .. game.Find<CollectablesGenerator>().Placed
                .Select(find => new Seen(find.Item.CollectableKey, find.Owner.Position, find.IsBuried, find.IsReadyToCollect)),
        ];
    }

    private static bool HasSettled(Collectable find) =>
        find.IsBuried || (find.IsReadyToCollect && find.Owner.Get<RigidBody>()!.IsSleeping);

    /// <summary>
    /// Lays spots out 5 by 5, 3 apart, with each further 25 a layer 4 deeper. Spot 31 is (-3, -9,
    /// -3).
    /// </summary>
    private static Vector3 Spot(int number) => new(number % 5 * 3 - 6, -5 - number / 25 * 4, number / 5 % 5 * 3 - 6);

    private sealed record Seen(string Key, Vector3 At, bool IsBuried, bool IsReady);
}
