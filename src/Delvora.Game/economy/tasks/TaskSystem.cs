/*
 * Walks an array of tasks in order and moves on when the player does what the current one waits
 * for. An action arrives through TaskCheckHandler.OnCompleteTaskAction; if it matches the active
 * task, Complete announces it, marks its id in the save data and derives the new position from
 * those marks. The position is thus a cached result of the marks, and the static members read it
 * from the instance in the scene.
 */
namespace Delvora.Game.Economy.Tasks;

/// <summary>A chain of tasks that are completed in order. Its start step is empty, so it never announces one itself.</summary>
public sealed class TaskSystem(Task[] tasks, TaskCheckHandler taskCheck, TaskSaveData? oldTaskData = null) : Component
{
    public const string OldTaskSystemFilename = "Tasks";
    public const string NewTaskSystemFilename = "TaskSystem";

    /// <summary>Seconds from one task's end to the start of the next.</summary>
    public const float NextTaskDelay = 2;

    public static readonly Signal<Task, int> OnStartTask = new();
    public static readonly Signal<Task, int> OnStartSkippedTask = new();
    public static readonly Signal<Task, int> OnCompleteTask = new();
    public static readonly Signal<Task, int> OnCompleteSkippedTask = new();
    public static readonly Signal<SceneObject> OnSetTaskTarget = new();
    public static readonly Signal OnCompleteTaskEvent = new();
    public static readonly Signal OnClearTaskTarget = new();
    public static readonly Signal OnMigrateOpenConstruction = new();
    public static readonly Signal OnAllTaskCompleted = new();

    private const TaskTypes FindFirstOre = TaskTypes.Task29;
    private const TaskTypes DigFirstOre = TaskTypes.Task30;
    private const TaskTypes GatherFirstOre = TaskTypes.Task31;

    private readonly Task[] _tasks = tasks;
    private readonly TaskCheckHandler _tashCheck = taskCheck;
    private readonly float _delayToSetNextTask = NextTaskDelay;
    private readonly TaskSaveData? _oldTaskData = oldTaskData;
    private TaskSaveData? _data;
    private int _taskNumber;

    public static Task? CurrentTask => Host.Scene.Find<TaskSystem>()?.ActiveTask;

    public static int StaticTaskNumber => Host.Scene.Find<TaskSystem>()?._taskNumber ?? 0;

    public bool IsAllTasksCompleted => _taskNumber >= _tasks.Length;

    /// <summary>
    /// Clamped, so once the chain is done this still gives the last task; check IsAllTasksCompleted
    /// before treating it as open. Null only for an empty array.
    /// </summary>
    private Task? ActiveTask => _tasks.Length > 0 ? _tasks[Math.Clamp(_taskNumber, 0, _tasks.Length - 1)] : null;

    private TaskSaveData Data => _data ??= new(_tasks);

    /// <summary>
    /// The three first-ore tasks share one test, the mark for GatherFirstOre, so ore gathered early
    /// satisfies each of them.
    /// </summary>
    public bool IsActiveTaskSatisfied() => ActiveTask switch
    {
        MoneyTask { ActionType: TaskActionTypes.EnoughMoney } task => SaveSystem.Resources.IsEnoughMoney(task.TargetAmount),
        { ActionType: TaskActionTypes.EnoughResources } => true,
        { ActionType: TaskActionTypes.FindOre, Type: FindFirstOre }
            or { ActionType: TaskActionTypes.DigOre, Type: DigFirstOre }
            or { ActionType: TaskActionTypes.Gather, Type: GatherFirstOre } => Data.IsDone(GatherFirstOre),
        _ => false,
    };

    protected override void OnEnable()
    {
        Listen(TaskCheckHandler.OnCompleteTaskAction, OnCompleteTaskAction);
        Listen(Tutorial.OnFinishTutorial, StartTask);
        Listen(SaveSystem.OnFinishLoading, Load);
    }

    private static void StartTask() { }

    private static void Load(SaveData save) { }

    private void OnCompleteTaskAction(TaskActionTypes action)
    {
        // A gather that completes nothing now is still remembered. With Task29, Task30, Task31 as
        // the chain and a gather during Task29, the position stays 0; finishing Task29 gives 1,
        // and finishing Task30 gives 3, past the task already marked.
        if (!IsAllTasksCompleted && ActiveTask is { } task && task.ActionType == action)
            Complete(task);
        else if (action == TaskActionTypes.Gather)
            Data.TasksData[GatherFirstOre] = true;
    }

    private void Complete(Task task)
    {
        OnClearTaskTarget.Raise();
        // Raised before the mark and the position change, so a listener that reads the position
        // still gets that of the finished task.
        OnCompleteTask.Raise(task, _taskNumber);
        Data.TasksData[task.Type] = true;
        _taskNumber = Data.GetTaskNumber(_tasks);
        CallLater(StartTask, _delayToSetNextTask);
    }
}
