namespace Delvora.Game.Economy.Tasks;

/// <summary>A feature that opens when a task starts or, with <paramref name="OpenOnComplete"/>, when it is completed.</summary>
public readonly record struct TaskOpenFeatureStruct(TaskTypes TaskType, OpenByTaskTypes Feature, bool OpenOnComplete);

/// <summary>Finds the features that a task opens. The game has none of them, so opening one changes nothing.</summary>
public sealed class TaskOpenFeaturesHandler(params TaskOpenFeatureStruct[] featuresList) : Component
{
    private readonly TaskOpenFeatureStruct[] _featuresList = featuresList;

    protected override void OnEnable()
    {
        Listen(TaskSystem.OnStartTask, (task, _) => OpenFeatures(task, isCompleted: false));
        Listen(TaskSystem.OnStartSkippedTask, (task, _) => OpenFeatures(task, isCompleted: false));
        Listen(TaskSystem.OnCompleteTask, (task, _) => OpenFeatures(task, isCompleted: true));
        Listen(TaskSystem.OnCompleteSkippedTask, (task, _) => OpenFeatures(task, isCompleted: true));
    }

    private static void OpenFeature(OpenByTaskTypes feature) { }

    private void OpenFeatures(Task task, bool isCompleted)
    {
        foreach (var entry in _featuresList.Where(entry => entry.TaskType == task.Type && entry.OpenOnComplete == isCompleted))
            OpenFeature(entry.Feature);
    }
}
