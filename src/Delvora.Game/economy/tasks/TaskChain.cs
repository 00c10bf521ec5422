namespace Delvora.Game.Economy.Tasks;

/// <summary>The task chain as the yard holds it: it listens to the game, but it has no tasks, so it never gives one.</summary>
public static class TaskChain
{
    // Squared metres.
    private const int WalkingDistance = 4;

    public static SceneObject Build()
    {
        var check = new TaskCheckHandler(WalkingDistance);
        return new("Tasks") { check, new TaskSystem([], check), new TaskOpenFeaturesHandler() };
    }
}
