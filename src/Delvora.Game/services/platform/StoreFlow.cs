namespace Delvora.Game.Services;

/// <summary>A review or an update: a request to the store, then a launch with its answer. A failure ends it quietly.</summary>
public static class StoreFlow
{
    public static IEnumerable<Wait> Steps(Func<Task<string?>> request, Func<string, Task> launch)
    {
        var answer = request();
        while (!answer.IsCompleted)
            yield return Wait.Frame;
        if (answer is not { IsCompletedSuccessfully: true, Result: { } info })
            yield break;

        var launched = launch(info);
        while (!launched.IsCompleted)
            yield return Wait.Frame;
    }
}
