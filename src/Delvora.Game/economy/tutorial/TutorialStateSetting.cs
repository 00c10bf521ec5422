namespace Delvora.Game.Economy;

/// <summary>How a step is presented, besides its lesson line and its pointer.</summary>
public enum ShowStateType
{
    InfoPanel,
    Finger,
    None,
}

/// <summary>
/// The hole in the dimmed screen: where it is, its side in canvas units, and how dark the rest is. A hole over a control that is
/// wider than it is tall gives its own height; without one, the hole is square.
/// </summary>
public sealed record TouchWindowSettings(
    SceneObject TutorialWindowPoint, int TutorialWindowWidth, float WindowAlpha = 0.8f, int TutorialWindowHeight = 0)
{
    public int HoleHeight => TutorialWindowHeight > 0 ? TutorialWindowHeight : TutorialWindowWidth;
}

/// <summary>The keys of the lesson window's texts.</summary>
public sealed record LessonData(string Header, string Description);

/// <summary>A finger that slides between two points or, by default, taps in the hole.</summary>
public readonly record struct FingerSettings(
    bool IsFingerMoving, SceneObject TutorialFingerStartMovingPoint, SceneObject TutorialFingerFinishMovingPoint);

/// <summary>Where the words that go with the finger stand.</summary>
public sealed record TextSettings(SceneObject TutorialTextPoint);

/// <summary>Switches for screens that the game does not have.</summary>
public readonly record struct UISettings(bool ExchangeButton);

/// <summary>One step of the tutorial: what it shows, what it allows and what it waits for.</summary>
public sealed record TutorialStateSetting
{
    public TutorialStates State { get; init; }
    public ShowStateType ShowType { get; init; } = ShowStateType.None;
    public TutorialActionsTypes WaitingAction { get; init; }

    public bool HasPointer => Pointer is not null;

    /// <summary>It is hidden when the step completes, so it must be a marker of its own.</summary>
    public SceneObject? Pointer { get; init; }

    public bool HasLesson { get; init; } = true;

    /// <summary>The next step is not presented: only the lesson line changes.</summary>
    public bool NextLessonByTrigger { get; init; }

    public float DelayBeforeNextLesson { get; init; }
    public Collider? EnabledColliderOnFinish { get; init; }

    /// <summary>Switched off when this step is presented.</summary>
    public Collider? DisabledCollider { get; init; }

    /// <summary>What the action button may offer meanwhile.</summary>
    public InteractionTypes[] InteractionTypes { get; init; } = [];

    public TouchWindowSettings? Touch { get; init; }
    public LessonData? Info { get; init; }
    public FingerSettings Finger { get; init; }
    public TextSettings? Text { get; init; }
    public UISettings UI { get; init; }
}
