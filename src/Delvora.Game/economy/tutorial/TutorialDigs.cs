namespace Delvora.Game.Economy;

/// <summary>The tutorial's three digs: the first comes upon its find, and the third frees it.</summary>
public sealed class TutorialDigs(Collectable tutorialCollectable, SceneObject whereToDigCross)
{
    private const int DigsToFree = 3;
    private const float FindDepth = 0.4f;
    private const float Reach = 3.5f;
    private const float Clearance = 0.3f;

    private static readonly LayerMask Solids = LayerMask.Of(Layers.Scenery, Layers.Earth, Layers.Bedrock);

    private readonly Collectable _tutorialCollectable = tutorialCollectable;
    private readonly SceneObject _whereToDigCross = whereToDigCross;
    private int _digCount;

    /// <summary>Shows only what has not been used up by this step.</summary>
    public void ResumeAt(TutorialStates state)
    {
        _whereToDigCross.Active = state <= TutorialStates.StartDigging;
        _tutorialCollectable.Owner.Active = state is TutorialStates.DigItem or TutorialStates.CollectItem;
    }

    /// <summary>Counts a dig; true if it is the one that was waited for.</summary>
    public bool Count(TutorialActionsTypes waited, Vector3 origin, Vector3 hit)
    {
        switch (waited, ++_digCount)
        {
            case (TutorialActionsTypes.StartDig, 1):
                _tutorialCollectable.Owner.Position = hit + Vectors.Down * FindDepth;
                ResumeAt(TutorialStates.DigItem);
                return true;
            case (TutorialActionsTypes.Dig, DigsToFree):
                BringWithinReach(origin, hit);
                _tutorialCollectable.EnablePhysic(isLoaded: false);
                return true;
            default:
                return false;
        }
    }

    // No more digging is allowed, so a find that was left behind or is still covered comes out of the last hollow instead.
    private void BringWithinReach(Vector3 eye, Vector3 hit)
    {
        var toFind = _tutorialCollectable.Owner.Position - eye;
        if (toFind.Length() > Reach || Host.Current.Physics.Raycast(eye, toFind.Normalized(), toFind.Length(), Solids, out _))
            _tutorialCollectable.Owner.Position = Vectors.MoveTowards(eye, Vectors.MoveTowards(hit, eye, Clearance), Reach);
    }
}
