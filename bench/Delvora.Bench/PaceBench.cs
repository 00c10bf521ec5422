namespace Delvora.Bench;

/// <summary>How long the game lasts for a keen player, in minutes of game time: the median of a few seeds.</summary>
internal static class PaceBench
{
    private const int Seeds = 5;

    public static void Run()
    {
        var games = Enumerable.Range(1, Seeds).Select(Play).ToArray();
        Print("minutes_to_drill", game => game.Drill);
        Print("minutes_to_100m", game => game.HundredMetres);

        void Print(string name, Func<Milestones, float> minutes) =>
            Figures.Print(name, games.Select(minutes).Order().ElementAt(Seeds / 2));
    }

    private static Milestones Play(int seed)
    {
        using var playthrough = new Playthrough(seed);
        return playthrough.Play();
    }
}
