namespace Delvora.Game.Economy.Tasks;

/// <summary>One step of the task chain, completed by one kind of action.</summary>
public abstract record Task
{
    public TaskTypes Type { get; init; }

    /// <summary>A localisation key.</summary>
    public string TaskText { get; init; } = "";

    public TaskActionTypes ActionType { get; init; }
    public SceneObject? TargetPoint { get; init; }

    /// <summary>Known once <see cref="HasWalkTarget"/> has been asked.</summary>
    public SceneObject? WalkTarget { get; private set; }

    public bool HasWalkTarget => ActionType == TaskActionTypes.Walk && (WalkTarget ??= TargetPoint) is not null;

    public bool HasCollectableTarget => ActionType == TaskActionTypes.Collect;
}

/// <summary>A part of a task.</summary>
public abstract record SubTask
{
    public TaskActionTypes Type { get; init; }
    public string SubTaskText { get; init; } = "";
    public SceneObject? TargetPoint { get; init; }
    public bool HasDynamicTargetPoint { get; init; }
    public bool CanBeDoneInAdvance { get; init; } = true;
    public bool ThisSubTaskCompleteAllTask { get; init; }
}

/// <summary>What the player is kept from doing.</summary>
public sealed record BlockSettings(bool Movement, bool Rotation);
