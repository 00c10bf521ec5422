namespace Delvora.Game.Tests;

[Trait("Category", Endurance.Trait)]
public sealed class DamagedFileTests
{
    [Theory]
    [InlineData("save.json", 60, 1600)]
    [InlineData("terrain.bin", 10, 300)]
    [InlineData("prefs.json", 15, 300)]
    public void No_damage_to_a_file_stops_the_game_and_the_file_is_kept(string name, int brief, int full)
    {
        var files = Vandal.PlayedFiles();

        Endurance.ForSeeds(Endurance.Size(brief, full), seed => Vandal.Attack(files, name, seed));
    }
}
