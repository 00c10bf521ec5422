/*
 * Runs the tutorial as a list of steps, each waiting for one action. Game signals are turned into
 * actions and sent to CheckEvent, which ignores all but the awaited one; then Withdraw clears the
 * old step's display, and either Advance stores the next step and arranges its presentation or
 * Finish ends and saves. OnFinishLoading has to run first, since it picks the stored step and sets
 * _isActive. _currentState and _currentTutorialStep must move together, and the array must follow
 * the order of TutorialStates, because the stored state serves as an index.
 */
using static Delvora.Game.Economy.TutorialActionsTypes;

namespace Delvora.Game.Economy;

/// <summary>The tutorial's own canvas and what stands on it.</summary>
public sealed record TutorialView(
    Canvas Canvas, Raycaster Raycaster, TutorialTouchWindow TouchWindow, LessonWindow LessonWindow, TutorialTaskPanel TaskPanel,
    TutorialFinger Finger);

/// <summary>Leads a new player from the first look round to the first upgrade. Each step waits for one action.</summary>
public sealed class Tutorial(
    TutorialView view,
    TutorialDigs digs,
    TutorialStateSetting[] tutorialStates,
    SceneObject[] openOnFinishTutorialObjects,
    SceneObject[] tutorialObjects,
    bool isTutorialDisabledForTest = false) // the game never sets it; a designer may, to try the yard without lessons
    : SingletonBehaviour<Tutorial>
{
    public const string LocalizePrefix = "Tutorial_";
    public const string LocalizeLessonPostfix = "_Lesson";
    public const string LocalizeTutorialTextPostfix = "_TutorialText";

    public static readonly Signal<TutorialStates> OnFinishTutorialStep = new();
    public static readonly Signal OnFinishTutorial = new();
    public static readonly Signal<SceneObject> OnSetPointer = new();
    public static readonly Signal OnClearPointer = new();

    /// <summary>Seconds between a lesson's end and the next lesson, on top of the step's own pause.</summary>
    public const float ShortDelay = 0.1f;

    private readonly bool _isTutorialDisabledForTest = isTutorialDisabledForTest;
    private readonly Canvas _canvas = view.Canvas;
    private readonly Raycaster _raycaster = view.Raycaster;
    private readonly TutorialTouchWindow _touchWindow = view.TouchWindow;
    private readonly LessonWindow _lessonWindow = view.LessonWindow;
    private readonly TutorialTaskPanel _taskPanel = view.TaskPanel;
    private readonly TutorialFinger _finger = view.Finger;
    private readonly TutorialDigs _digs = digs;
    private readonly TutorialStateSetting[] _tutorialStates = tutorialStates;
    private readonly SceneObject[] _openOnFinishTutorialObjects = openOnFinishTutorialObjects;
    private readonly SceneObject[] _tutorialObjects = tutorialObjects;
    private TutorialStateSetting _currentState = tutorialStates[0];
    private int _currentTutorialStep;
    private bool _isActive;

    public static bool IsActive => Exists && Instance._isActive;

    /// <summary>The step that waits; it changes at a completion, a moment before it is presented.</summary>
    public static TutorialStateSetting State => Instance._currentState;

    /// <summary>
    /// Asked about the step just done, while the record already holds the next one: the save after
    /// CollectItem stores GoToSellStation, where a later launch resumes.
    /// </summary>
    public static bool IsNeedToSaveTutorialStep(TutorialStates state) =>
        state is TutorialStates.ControlMovement or TutorialStates.CollectItem;

    /// <summary>Completes the current step if this is the action that it waits for.</summary>
    public void CheckEvent(TutorialActionsTypes action)
    {
        if (!_isActive || action != _currentState.WaitingAction)
            return;
        var done = _currentState;
        // Listeners still find the finished step in State, because Advance replaces it only later.
        OnFinishTutorialStep.Raise(done.State);
        Withdraw(done);
        done.EnabledColliderOnFinish?.Enabled = true;
        if (++_currentTutorialStep < _tutorialStates.Length)
            Advance(done, _tutorialStates[_currentTutorialStep]);
        else
            Finish();
    }

    protected override void OnEnable()
    {
        // Without these listeners, loading does not activate the tutorial: _isActive stays false,
        // and OnStart only has to hide its objects.
        if (_isTutorialDisabledForTest)
            return;
        // Signals may arrive during any step; CheckEvent drops those that the current one does not
        // wait for, so the subscriptions need no change from step to step.
        Listen(FirstPersonCharacterLookInput.OnRotate, CheckEvent);
        Listen(FirstPersonCharacterInput.OnMovement, CheckEvent);
        Listen(TutorialTrigger.OnTutorialCollision, OnTutorialCollision);
        Listen(TerrainDigExecutor.OnDig, OnDig);
        Listen(Collectable.OnCollect, _ => CheckEvent(Collect));
        Listen(SellingStation.OnEnterSellingStation, () => CheckEvent(EnterSell));
        Listen(SellProductObject.OnSell, _ => CheckEvent(Sell));
        Listen(SellProductsWindow.OnSellAll, _ => CheckEvent(Sell));
        Listen(SellingStation.OnExitSellingStation, () => CheckEvent(ExitSell));
        Listen(Shop.OnOpenShop, () => CheckEvent(EnterShop));
        Listen(Shop.OnUpgrade, (_, _) => CheckEvent(Upgrade));
        Listen(Shop.OnCloseShop, () => CheckEvent(ExitShop));
        Listen(LessonWindow.OnHideLessonWindow, OnHideLessonWindow);
        Listen(SaveSystem.OnFinishLoading, OnFinishLoading);
    }

    protected override void OnStart()
    {
        if (!_isTutorialDisabledForTest)
            return;
        _canvas.Enabled = _raycaster.Enabled = false;
        SetActive(_tutorialObjects, false);
    }

    private static string TextOf(TutorialStateSetting step, string postfix) =>
        Localization.Get(LocalizePrefix + step.State + postfix);

    private static void Notify(Action<ITutoriable> notice) => Array.ForEach(Host.Scene.All<ITutoriable>().ToArray(), notice);

    private static void SetActive(SceneObject[] objects, bool active) => Array.ForEach(objects, each => each.Active = active);

    private void OnFinishLoading(SaveData data)
    {
        // Comes first, since it may replace data.Tutorial with a completed record, which the next
        // line reads.
        TutorialResume.SkipIfHopeless(data, Host.Scene.Find<DiggableTerrain>()!.Field);
        _isActive = !data.Tutorial.IsCompleted;
        if (!_isActive)
        {
            // FinishTutorial lies after the digging steps, so this hides both the cross and the
            // find.
            _digs.ResumeAt(TutorialStates.FinishTutorial);
            SetActive([_touchWindow.Owner, .. _tutorialObjects], false);
            return;
        }

        // The enum value is the index: GoToDigZone is 2 and picks the third entry.
        _currentTutorialStep = (int)data.Tutorial.CurrentState;
        _currentState = _tutorialStates[_currentTutorialStep];
        _digs.ResumeAt(_currentState.State);
        Notify(listener => listener.OnStartTutorial(_currentState));
        SetActive(_openOnFinishTutorialObjects, false);
        Tween.Delay(this, ShortDelay, ShowTutorialState);
    }

    private void ShowTutorialState()
    {
        var step = _currentState;
        Notify(listener => listener.OnUpdateTutorialState(step));
        if (step.HasPointer)
            OnSetPointer.Raise(step.Pointer!);
        if (step.ShowType == ShowStateType.InfoPanel)
        {
            GameController.EnableCursor();
            _lessonWindow.Init(step);
        }

        // Needed after a resume, when CheckEvent has not run for the step before. It comes ahead
        // of DisabledCollider below, so a collider named by both ends up off.
        if (_currentTutorialStep > 0)
            _tutorialStates[_currentTutorialStep - 1].EnabledColliderOnFinish?.Enabled = true;
        if (step.ShowType == ShowStateType.Finger)
            ShowFinger(step, step.Touch!);
        else
            _touchWindow.HideWindow();
        step.DisabledCollider?.Enabled = false;
        if (step.HasLesson)
            _taskPanel.ShowDelay(TextOf(step, LocalizeLessonPostfix));
        else
            _taskPanel.Hide();
    }

    /// <summary>
    /// A Finger step must have both Touch and Text set, as both are dereferenced on the way.
    /// </summary>
    private void ShowFinger(TutorialStateSetting step, TouchWindowSettings touch)
    {
        _touchWindow.Follow(touch.TutorialWindowPoint);
        _touchWindow.SetSize(touch.TutorialWindowWidth, touch.HoleHeight);
        _touchWindow.ShowWindow(touch.WindowAlpha);
        _finger.SetFinger(step.Finger, touch.TutorialWindowPoint);
        _finger.SetText(step.Text!, TextOf(step, LocalizeTutorialTextPostfix));
        GameController.EnableCursor();
    }

    private void Withdraw(TutorialStateSetting step)
    {
        // A quick player can finish a step before it has been presented.
        CancelCall(ShowTutorialState);
        if (step.HasPointer)
        {
            OnClearPointer.Raise();
            step.Pointer!.Active = false;
        }

        if (step.HasLesson)
            _taskPanel.Hide();
        if (step.ShowType == ShowStateType.Finger)
        {
            _finger.Hide();
            _touchWindow.HideWindow();
        }
    }

    private void Advance(TutorialStateSetting done, TutorialStateSetting next)
    {
        // The panel waits 2 * AnimationTime: with the default 0.2, Withdraw's Hide starts fading
        // the old line at 0.2 seconds and the new one appears at 0.4. If the next step has no
        // lesson, the finished step's line is shown again.
        if (done.NextLessonByTrigger)
            _taskPanel.ShowDelay(TextOf(next.HasLesson ? next : done, LocalizeLessonPostfix));
        else
            CallLater(ShowTutorialState, done.DelayBeforeNextLesson + ShortDelay);
        // Changes at once, even while the presentation is delayed, so the next action already
        // counts before its step is shown.
        _currentState = next;
        SaveSystem.Data.Tutorial.CurrentState = next.State;
        if (IsNeedToSaveTutorialStep(done.State))
            SaveSystem.Save(showMessageAboutSave: false);
    }

    private void Finish()
    {
        // Cleared first, so an action raised by the listeners below cannot get through CheckEvent
        // and end the tutorial a second time.
        _isActive = false;
        SaveSystem.Data.Tutorial.IsCompleted = true;
        SaveSystem.Save(showMessageAboutSave: true);
        SetActive(_openOnFinishTutorialObjects, true);
        OnFinishTutorial.Raise();
        Notify(listener => listener.OnFinishTutorial());
        Owner.Active = false;
    }

    private void OnTutorialCollision(TutorialTrigger trigger, TutorialStates state)
    {
        // Tested before the trigger is switched off, so one entered too early stays usable for its
        // own step. The state is compared here because CheckEvent looks only at the action.
        if (!_isActive || _currentState.WaitingAction != TriggerCollision || _currentState.State != state)
            return;
        trigger.Owner.Active = false;
        CheckEvent(TriggerCollision);
    }

    private void OnDig(HandObjectsTypes tool, Vector3 origin, Vector3 hit, float size)
    {
        // Count must run just once for each dig, as it advances its counter even when it returns
        // false. The first dig has to meet StartDig and the third Dig: digs 1 and 3 complete their
        // steps, while dig 2 only counts.
        if (_isActive && _digs.Count(_currentState.WaitingAction, origin, hit))
            CheckEvent(_currentState.WaitingAction);
    }

    private void OnHideLessonWindow()
    {
        // Closing a lesson completes only the last step this way; any other InfoPanel step still
        // waits for its own action.
        if (_isActive && _currentState.State == TutorialStates.FinishTutorial)
            Tween.Delay(this, ShortDelay, () => CheckEvent(FinishOkButton));
    }
}
