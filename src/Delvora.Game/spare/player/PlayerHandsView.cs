/*
 * Turns calls about walking, running and hitting into animator flags and speed, and tweens the
 * hands between their resting place and a point 3 units below. A hit raises the hands, sets its
 * flag and pace, and leaves it to EndHit to undo the flag and the pace later. The chosen pace and
 * the pause are stored apart, so that a hit and a pause can overlap. The two signals are static
 * and therefore shared by all instances.
 */
namespace Delvora.Game.Spare;

/// <summary>Steers the animator of a pair of first-person hands, and lowers them out of view while they have no work.</summary>
public sealed class PlayerHandsView(Animator animator, SceneObject hands) : Component
{
    public static readonly Signal OnStartHitSignal = new();
    public static readonly Signal OnHitSignal = new();

    private const string WalkState = "Walk";
    private const string RunState = "Run";
    private const string HitState = "Hit";
    private const string ChangeState = "Change";
    /// <summary>Seconds that the hands take to be raised or lowered.</summary>
    public const float MoveTime = 0.1f;

    private const float HitTime = 0.3f;

    /// <summary>Seconds that a chop lasts.</summary>
    public const float ChopTime = 1;
    private const float ChopSpeed = 1.5f;

    private static readonly Vector3 OutOfView = new(0, -3, 0);

    private readonly Animator _animator = animator;
    private readonly SceneObject _hands = hands;
    /// <summary>
    /// Taken at construction, so the hands must be in their raised place by then.
    /// </summary>
    private readonly Vector3 _restPosition = hands.LocalPosition;
    private float _speed = 1;
    private bool _isPaused;

    public static void StartHitSignal() => OnStartHitSignal.Raise();

    public static void HitSignal() => OnHitSignal.Raise();

    /// <summary>
    /// Moves the hands without touching the gait flags; the next SetWalk or SetRun decides afresh.
    /// </summary>
    public void SetIdle(bool isIdle) => Lower(isIdle);

    public void SetWalk(bool walks) => SetGait(WalkState, walks);

    public void SetRun(bool runs) => SetGait(RunState, runs);

    public void Change() => _animator.Play(ChangeState);

    public void SingleHit() => Hit(HitTime, 1);

    public void Chop() => Hit(ChopTime, ChopSpeed);

    public void Pause() => SetPace(_speed, isPaused: true);

    public void Resume() => SetPace(_speed, isPaused: false);

    /// <summary>
    /// The pace is remembered even while the animator stands at 0. A chop begun during a pause
    /// stores 1.5, and Resume then applies it.
    /// </summary>
    private void SetPace(float speed, bool isPaused) =>
        (_speed, _isPaused, _animator.Speed) = (speed, isPaused, isPaused ? 0 : speed);

    private void SetGait(string state, bool isOn)
    {
        _animator.SetFlag(state, isOn);
        // Reads both flags back after the write, so that ending a walk while the run flag is on
        // keeps the hands up.
        Lower(!_animator.GetFlag(WalkState) && !_animator.GetFlag(RunState));
    }

    private void Lower(bool isLowered)
    {
        // An earlier tween still under way would pull the hands towards the other place.
        _hands.KillTweens();
        _hands.MoveLocalTo(isLowered ? _restPosition + OutOfView : _restPosition, MoveTime);
    }

    private void Hit(float seconds, float speed)
    {
        Lower(false);
        _animator.SetFlag(HitState, true);
        SetPace(speed, _isPaused);
        // Drops the end of an earlier hit, which would cut this one short. Single hits at 0 and
        // 0.2 seconds end together at 0.5, not at 0.3.
        CancelCall(EndHit);
        CallLater(EndHit, seconds);
    }

    private void EndHit()
    {
        _animator.SetFlag(HitState, false);
        SetPace(1, _isPaused);
    }
}
