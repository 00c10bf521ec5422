/*
 * Puts a small valid service file among the files of a played game and lets Vandal.Attack loose on
 * it, once for each seed.
 */
using System.Text;

namespace Delvora.Desktop.Tests;

[Trait("Category", Endurance.Trait)]
public sealed class DamagedServiceFileTests
{
    [Theory]
    [InlineData(LocalProfile.AchievementsFile, "first-steps", "\"2026-01-02 03:04:05Z\"")]
    [InlineData(LocalAnalytics.ValuesFile, "DigForce", "120")]
    public void No_damage_to_a_service_file_stops_the_game_and_the_file_is_kept(string name, string key, string value)
    {
        var files = Vandal.PlayedFiles();
        files[name] = Encoding.UTF8.GetBytes($"{{\n \"{key}\": {value},\n \"PriceCoef\": 1.5,\n \"AppleReview\": \"1\"\n}}");

        Endurance.ForSeeds(Endurance.Size(15, 400), seed => Vandal.Attack(files, name, seed, Local));

        // Analytics and profile are built on the folder that the attack hands in, so that they
        // work with the files under attack.
        static PhoneServices Local(PhoneServices phone, IDataFolder folder) =>
            phone with { Ads = HouseAdScreens.Network(), Analytics = new LocalAnalytics(folder), Games = new LocalProfile(folder) };
    }
}
