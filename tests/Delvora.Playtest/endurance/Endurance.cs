namespace Delvora.Playtest;

/// <summary>The tests that try to break the game. Each has a short form, and a long one for <c>./test.sh --long</c>.</summary>
public static class Endurance
{
    public const string Trait = "Endurance";

    private const int MostThreads = 2;
    private const int FaultsShown = 12;

    public static int Size(int brief, int full) => Environment.GetEnvironmentVariable("DELVORA_LONG_TESTS") is "1" ? full : brief;

    /// <summary>Runs the seeds from 1 up, and goes on past a failure so that one run tells of all that is wrong.</summary>
    public static void ForSeeds(int count, Action<int> run)
    {
        var faults = new SortedDictionary<int, Exception>();
        Parallel.For(1, count + 1, new() { MaxDegreeOfParallelism = MostThreads }, seed =>
        {
            try
            {
                run(seed);
            }
            catch (Exception fault)
            {
                lock (faults)
                    faults[seed] = fault;
            }
        });

        var shown = faults.Take(FaultsShown).Select(fault => $"\nSeed {fault.Key}: {fault.Value}");
        if (faults.Count > 0)
            throw new GameFault($"{faults.Count} of {count} seeds failed.{string.Concat(shown)}");
    }
}
