/*
 * Launches the game on damaged, mismatched or missing files and requires that play can go on. The
 * seeded tests run through Endurance.ForSeeds, with Endurance.Size choosing from a brief and a
 * full count, while Vandal supplies the files and does the damage.
 */
namespace Delvora.Game.Tests;

[Trait("Category", Endurance.Trait)]
public sealed class DamagedFileTests
{
    [Theory]
    [InlineData("save.json", false, 40, 1600)]
    [InlineData("save.json", true, 20, 400)]
    [InlineData("terrain.bin", false, 8, 300)]
    [InlineData("terrain.bin", true, 2, 20)]
    [InlineData("prefs.json", false, 10, 300)]
    public void No_damage_to_a_file_stops_the_game_and_the_file_is_kept(string name, bool inTutorial, int brief, int full)
    {
        var files = inTutorial ? Vandal.BeginnersFiles() : Vandal.PlayedFiles();

        Endurance.ForSeeds(Endurance.Size(brief, full), seed => Vandal.Attack(files, name, seed));
    }

    [Theory]
    [InlineData("save.json")] // as after a kill between the two writes
    [InlineData("terrain.bin")] // as after a damaged one gave way to its backup
    public void A_record_and_a_terrain_from_different_saves_leave_nobody_buried_and_nothing_hanging(string older) =>
        Endurance.ForSeeds(Endurance.Size(3, 60), seed =>
        {
            var folder = new MemoryFolder();
            using var game = TestGame.AfterTutorial(save => save.Rich(), new() { Folder = folder, Seed = seed });
            var player = new RandomPlayer(game, seed);
            game.AfterFrame = game.CheckFrame;

            // Ten errands lie before each save. Putting the first copy of one file back over the
            // second then pairs a record and a terrain from different moments.
            var before = PlayAndSave();
            PlayAndSave();
            folder.Files[older] = before;
            game.Relaunch();

            game.CheckAtRest();
            PlayAndSave();

            byte[] PlayAndSave()
            {
                for (var errands = 0; errands < 10; errands++)
                    player.Play();
                SaveSystem.Save(showMessageAboutSave: false);
                return folder.Files[older];
            }
        });

    [Fact]
    public void A_lost_record_does_not_send_the_player_through_the_tutorial_over_the_old_hole()
    {
        using var game = TestGame.AfterTutorial().InCave(YardLayout.FirstDig, radius: 4);
        SaveSystem.Save(showMessageAboutSave: false);

        game.Host.Saves.DeleteFile();
        game.Relaunch();

        Assert.False(Tutorial.IsActive);
        game.Player.TryWalkTo(YardLayout.FirstDig);
        // A height below -2 shows that the old hole outlived the record, while the Back control
        // and a rope in sight show that the player is neither locked in a lesson nor left without
        // a way up.
        Assert.True(game.Player.Position.Y < -2 && game.Player.CanPress(Keys.Back) && game.Player.TryLookAtRope());
    }
}
