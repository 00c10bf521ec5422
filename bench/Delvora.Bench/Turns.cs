namespace Delvora.Bench;

/// <summary>
/// Plays games on threads of their own, one frame each by turns and never two at once, so that every game meets the same
/// load of a shared machine over the same minutes and their figures can be set side by side.
/// </summary>
internal sealed class Turns
{
    private readonly SemaphoreSlim[] _turns;
    private readonly bool[] _done;

    private Turns(int players) =>
        (_turns, _done) = ([.. Enumerable.Range(0, players).Select(player => new SemaphoreSlim(player == 0 ? 1 : 0))], new bool[players]);

    /// <summary>Runs each play to its end, a frame at a time by turns, and returns what each returned.</summary>
    /// <param name="plays">Each is given its way of ending its frame: it calls that after each step.</param>
    public static T[] Play<T>(params Func<Action, T>[] plays)
    {
        var turns = new Turns(plays.Length);
        var results = new T[plays.Length];
        var faults = new Exception?[plays.Length];
        var threads = plays.Select((play, player) => new Thread(() =>
        {
            try
            {
                turns._turns[player].Wait();
                results[player] = play(() => turns.Pass(player));
            }
            catch (Exception fault)
            {
                faults[player] = fault;
            }
            finally
            {
                turns.Leave(player);
            }
        }, maxStackSize: 16 << 20)).ToArray();

        foreach (var thread in threads)
            thread.Start();
        foreach (var thread in threads)
            thread.Join();
        if (faults.FirstOrDefault(fault => fault is not null) is { } first)
            throw new PlayFault($"A game played by turns failed: {first}");
        return results;
    }

    // Only the player whose turn it is runs, so none of these race.
    private void Pass(int player)
    {
        if (Next(player) is var next && next == player)
            return;

        _turns[next].Release();
        _turns[player].Wait();
    }

    private void Leave(int player)
    {
        _done[player] = true;
        if (Next(player) is var next && next != player)
            _turns[next].Release();
    }

    /// <summary>The next player still playing after this one; this one itself if no other is.</summary>
    private int Next(int player)
    {
        for (var step = 1; step < _done.Length; step++)
        {
            var next = (player + step) % _done.Length;
            if (!_done[next])
                return next;
        }

        return player;
    }
}
