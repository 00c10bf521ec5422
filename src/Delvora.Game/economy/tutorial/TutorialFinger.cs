/*
 * Keeps a pointing finger and a line of text on points whose positions are read again in every
 * late frame. SetFinger picks the mode: for a tap both points are the target and the animator
 * runs; for a slide the animator is off and MoveFingerTutorial swings _travel between 0 and 1.
 * StopSliding resets that shared state before a new mode is set and on Hide.
 */
namespace Delvora.Game.Economy;

/// <summary>The finger that taps or slides over a control, and the words beside it. Both follow a resize.</summary>
public sealed class TutorialFinger(SceneObject finger, Component fingerAnimator, Text tutorialText) : Component
{
    private const float FingerMoveTime = 1;
    private const float RestTime = 0.1f;

    private readonly SceneObject _finger = finger;
    private readonly Component _fingerAnimator = fingerAnimator;
    private readonly SceneObject _tutorialTextTransform = tutorialText.Owner;
    private readonly Text _tutorialText = tutorialText;
    /// <summary>
    /// Starts as the finger itself, so until SetFinger is called OnLateFrame leaves it where it is.
    /// </summary>
    private SceneObject _fingerFromPoint = finger;
    private SceneObject _fingerToPoint = finger;
    private SceneObject _textPoint = tutorialText.Owner;
    private bool _isFingerMovingActive;
    private bool _isFingerMoveToStart;

    // From 0 at the first point to 1 at the second.
    private float _travel;

    public void SetFinger(FingerSettings settings, SceneObject target)
    {
        StopSliding();
        _finger.Active = true;
        _isFingerMovingActive = settings.IsFingerMoving;
        _fingerAnimator.Enabled = !settings.IsFingerMoving;
        (_fingerFromPoint, _fingerToPoint) = settings.IsFingerMoving
            ? (settings.TutorialFingerStartMovingPoint, settings.TutorialFingerFinishMovingPoint)
            : (target, target);
        MoveFingerTutorial();
    }

    public void SetText(TextSettings settings, string text)
    {
        _textPoint = settings.TutorialTextPoint;
        _tutorialText.Value = text;
        _tutorialTextTransform.Active = true;
    }

    public void Hide()
    {
        StopSliding();
        _fingerAnimator.Enabled = _finger.Active = _tutorialTextTransform.Active = false;
    }

    protected override void OnLateFrame()
    {
        _finger.Position = Vector3.Lerp(_fingerFromPoint.Position, _fingerToPoint.Position, _travel);
        _tutorialTextTransform.Position = _textPoint.Position;
    }

    private void MoveFingerTutorial()
    {
        if (!_isFingerMovingActive || !Tutorial.IsActive)
            return;
        // One round takes 2.2 seconds: out from 0 to 1, a rest of 0.1, back from 1.1 to 2.1 and
        // another rest.
        Tween.Value(this, _travel, _isFingerMoveToStart ? 0 : 1, FingerMoveTime, travel => _travel = travel);
        _isFingerMoveToStart = !_isFingerMoveToStart;
        CallLater(MoveFingerTutorial, FingerMoveTime + RestTime);
    }

    private void StopSliding()
    {
        // Both are needed: the pending call would start another slide, and a running tween would
        // go on writing _travel after the reset.
        CancelCall(MoveFingerTutorial);
        this.KillTweens();
        (_isFingerMovingActive, _isFingerMoveToStart, _travel) = (false, false, 0);
    }
}
