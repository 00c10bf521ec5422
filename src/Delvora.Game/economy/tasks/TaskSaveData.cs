namespace Delvora.Game.Economy.Tasks;

/// <summary>Which tasks are done.</summary>
public sealed class TaskSaveData
{
    public TaskSaveData(IReadOnlyList<Task> tasks)
    {
        for (var i = 0; i < tasks.Count; i++)
        {
            if (!TasksData.TryAdd(tasks[i].Type, false))
                Log.Info($"Already contains, repeat in {i}");
        }
    }

    public Dictionary<TaskTypes, bool> TasksData { get; } = [];

    /// <summary>Adds the ids that a longer list brings.</summary>
    public void TopUp(IEnumerable<Task> tasks)
    {
        foreach (var task in tasks)
            TasksData.TryAdd(task.Type, false);
    }

    public bool IsDone(TaskTypes type) => TasksData.GetValueOrDefault(type);

    /// <summary>The index of the first task that is not done; the count when all are.</summary>
    public int GetTaskNumber(IEnumerable<Task> tasks) => tasks.TakeWhile(task => IsDone(task.Type)).Count();
}
