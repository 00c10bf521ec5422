/*
 * Repeats an action on a countdown that every frame lowers, with a scene object for each timer.
 * Create adds that object to the scene and enters the timer in a list, which the calls that take a
 * name search. OnFrame runs the action when the countdown is used up, then asks the test and
 * either ends the timer or adds another period. DestroySelf and OnDestroy both take the timer off
 * the list, so one whose object is destroyed from elsewhere doesn't linger there.
 */
namespace Delvora.Game.Spare;

/// <summary>Runs an action over and over, from an object of its own, until it is stopped or its test says so.</summary>
public sealed class FunctionPeriodic : Component
{
    private static readonly HostLocal<List<FunctionPeriodic>> funcList = new();
    private static readonly HostLocal<SceneObject> globalObject = new();

    private readonly Action action;
    private readonly Func<bool>? testDestroy;
    private readonly float baseTimer;
    private readonly string functionName;
    private readonly bool useUnscaledDeltaTime;
    private float timer;

    private FunctionPeriodic(Action action, Func<bool>? testDestroy, float timer, string functionName, bool useUnscaledDeltaTime)
    {
        (this.action, this.testDestroy, this.functionName) = (action, testDestroy, functionName);
        (this.timer, baseTimer, this.useUnscaledDeltaTime) = (timer, timer, useUnscaledDeltaTime);
    }

    private static List<FunctionPeriodic> Timers => funcList.Value ??= [];

    public static FunctionPeriodic Create(Action action, float timer, string functionName = "") =>
        Create(action, null, timer, functionName);

    public static FunctionPeriodic Create(
        Action action,
        Func<bool>? testDestroy,
        float timer,
        string functionName = "",
        bool useUnscaledDeltaTime = false,
        bool triggerImmediately = false,
        bool stopAllWithSameName = false)
    {
        // The pattern fails for null as well as for a destroyed object, so the global object is
        // made on first use and again after it has been destroyed.
        if (globalObject.Value is not { IsDestroyed: false })
            Host.Scene.Add(globalObject.Value = new("FunctionPeriodic_Global"));
        // This must come before the new timer is listed, or it would be stopped along with its
        // namesakes.
        if (stopAllWithSameName)
            StopAllFunc(functionName);

        var periodic = new FunctionPeriodic(action, testDestroy, timer, functionName, useUnscaledDeltaTime);
        Host.Scene.Add(new SceneObject("FunctionPeriodic Object " + functionName) { periodic });
        Timers.Add(periodic);
        // This extra run neither asks the test nor shortens the countdown: the first timed run
        // still comes a full period later.
        if (triggerImmediately)
            action();
        return periodic;
    }

    /// <summary>A timer that outlives its scene.</summary>
    public static FunctionPeriodic Create_Global(Action action, Func<bool>? testDestroy, float timer)
    {
        var periodic = Create(action, testDestroy, timer);
        periodic.Owner.SurvivesSceneLoads = true;
        return periodic;
    }

    public static void RemoveTimer(FunctionPeriodic periodic) => Timers.Remove(periodic);

    /// <summary>
    /// Timers are listed in the order of their creation, so the oldest of this name is stopped and
    /// the others go on.
    /// </summary>
    public static void StopTimer(string name) => Named(name).FirstOrDefault()?.DestroySelf();

    /// <summary>
    /// Named returns a new list, so each DestroySelf can remove its timer from Timers while this
    /// one is walked.
    /// </summary>
    public static void StopAllFunc(string name) => Named(name).ForEach(periodic => periodic.DestroySelf());

    public static bool IsFuncActive(string name) => Named(name).Count > 0;

    /// <summary>
    /// Only the current countdown changes; the periods after it have their usual length.
    /// </summary>
    public void SkipTimerTo(float t) => timer = t;

    public void DestroySelf()
    {
        RemoveTimer(this);
        Enabled = false;
        Owner.Destroy();
    }

    protected override void OnFrame()
    {
        timer -= useUnscaledDeltaTime ? Host.Clock.RealDelta : Host.Clock.Delta;
        if (timer > 0)
            return;

        action();
        // The test comes after the action, so the action runs even if the test holds from the
        // start. The period is added to what is left rather than set, which carries the overshoot
        // over: with a period of 1, a timer at -0.2 goes on from 0.8, and one at -2.5 goes to -1.5
        // and runs again on the next frame.
        if (testDestroy?.Invoke() == true)
            DestroySelf();
        else
            timer += baseTimer;
    }

    protected override void OnDestroy() => RemoveTimer(this);

    private static List<FunctionPeriodic> Named(string name) => Timers.FindAll(periodic => periodic.functionName == name);
}
