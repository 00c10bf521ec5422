/*
 * Animates the panel's task line from the signals of TaskSystem. A started task resets the pieces
 * and is typed in; its completion pops the mark, fills the line and, after a delay, fades the
 * pieces out. _currentTask ties the two steps together, and _completeDelayedTween keeps the
 * pending fade so that the next task can cancel it. The end of the chain sets the flag that Show
 * checks, and hides the panel.
 */
using Delvora.Game.Economy.Tasks;
using Task = Delvora.Game.Economy.Tasks.Task;

namespace Delvora.Game.UI;

/// <summary>How the panel types in a task of the chain and ticks it off.</summary>
public sealed partial class TaskPanel
{
    /// <summary>Seconds that a task takes at the most to be typed in, and a completed one to be ticked off.</summary>
    public const float AnimationTime = 1;

    /// <summary>Seconds that a ticked-off task takes to fade.</summary>
    public const float FadeOutTime = 0.5f;

    /// <summary>
    /// The lower bound of TextShare. With 30 characters as the full length, a text of 6 would give
    /// 0.2 and is raised to 0.33, one of 15 gives 0.5, and one of 30 or more gives 1.
    /// </summary>
    private const float ShortestShare = 0.33f;
    private const float MarkPeak = 1.2f;

    private readonly SceneObject _mainPanel = view.MainPanel;
    private readonly SceneObject _hidePoint = view.MainPanel;
    private readonly SceneObject _showPoint = view.MainPanel;
    private readonly SceneObject _nextPoint = view.MainPanel;
    private readonly Text _mainTaskText = view.Text;
    private readonly Image _mainTaskCheckBox = view.CheckBox;
    private readonly Image _mainTaskCheckBoxMark = view.Mark;
    private readonly Image _mainTaskFiller = view.Filler;
    private readonly int _mainTaskFillerMaxTextLength = 30;
    private readonly float _initializeAnimationDuration = AnimationTime;
    private readonly float _completeAnimationDuration = AnimationTime;
    private readonly float _dissapearAnimationDuration = FadeOutTime;
    private Task? _currentTask;
    private Tween? _completeDelayedTween;

    private Graphic[] Pieces => [_mainTaskFiller, _mainTaskCheckBoxMark, _mainTaskCheckBox, _mainTaskText];

    /// <summary>How much of the line the shown text takes up.</summary>
    private float TextShare => Math.Clamp((float)_mainTaskText.Value.Length / _mainTaskFillerMaxTextLength, ShortestShare, 1);

    /// <summary>
    /// Both the class and the action type must match for a number to be added: a slots task with a
    /// Counter of 3 ends in " x 3", while a task that matches neither case keeps its plain text.
    /// </summary>
    private static string Describe(Task task) => Localization.Get(task.TaskText) + task switch
    {
        PlaySlotsTask { ActionType: TaskActionTypes.PlaySlotMachine } slots => $" x {slots.Counter}",
        MoneyTask { ActionType: TaskActionTypes.EnoughMoney } money => $" {money.TargetAmount}$",
        _ => "",
    };

    private void ListenToTasks()
    {
        Listen(TaskSystem.OnStartTask, OnStartTask);
        Listen(TaskSystem.OnCompleteTask, OnCompleteTask);
        Listen(TaskSystem.OnAllTaskCompleted, OnAllTaskCompleted);
    }

    private void OnStartTask(Task task, int number)
    {
        // Show does nothing during a mini game or the tutorial, but the line is still prepared
        // below, ready for when the panel next comes up.
        Show();
        _currentTask = task;
        // The delayed fade belongs to this component and not to a piece, so killing the tweens of
        // the pieces wouldn't stop it, and it would fade out the new task.
        _completeDelayedTween?.Kill();
        Array.ForEach(Pieces, piece => piece.KillTweens());

        _mainTaskCheckBox.Color = _mainTaskCheckBoxMark.Color.WithAlpha(0);
        _mainTaskCheckBox.FadeTo(1, _initializeAnimationDuration);
        var (line, typingTime) = (Describe(task), _initializeAnimationDuration * TextShare);
        (_mainTaskText.Value, _mainTaskText.Alpha) = ("", 1);
        // The cast drops the fraction, so a running value of 4.7 shows the first four characters;
        // the linear easing keeps the typing at an even pace.
        Tween.Value(
            _mainTaskText, 0, line.Length, typingTime, typed => _mainTaskText.Value = line[..(int)typed]).Eased(Ease.Linear);
        _mainTaskCheckBoxMark.Enabled = false;
        (_mainTaskFiller.Alpha, _mainTaskFiller.FillAmount) = (1, 0);
    }

    private void OnCompleteTask(Task task, int number)
    {
        // Compared by reference, so the completion of a task other than the one last started here
        // leaves the line alone.
        if (!ReferenceEquals(task, _currentTask))
            return;

        var (mark, quarter) = (_mainTaskCheckBoxMark, _completeAnimationDuration / 4);
        (mark.Enabled, mark.Alpha) = (true, 0);
        mark.FadeTo(1, _completeAnimationDuration);
        // The mark grows in the first quarter and shrinks back in the second, so with a duration
        // of 1 second the pop is over at 0.5 while the fade and the fill go on to the end.
        mark.Owner.ScaleTo(MarkPeak, quarter).Then(() => mark.Owner.ScaleTo(1, quarter));
        _mainTaskFiller.FillTo(TextShare, _completeAnimationDuration);
        _completeDelayedTween = Tween.Delay(
            this, _completeAnimationDuration, () => Array.ForEach(Pieces, piece => piece.FadeTo(0, _dissapearAnimationDuration)));
    }

    private void OnAllTaskCompleted()
    {
        // Without this flag, leaving a mini game or the pause menu would bring the panel back.
        _isAllTaskCompleted = true;
        Hide();
    }
}
