namespace Delvora.Playtest;

public sealed partial class TestPlayer
{
    private const float FindReach = 3.5f;

    // A find whose centre is less deep in the earth than this sticks out of it.
    private const float VisibleDepth = 0.25f;

    private IEnumerable<Collectable> FindsInReach => _game.Find<CollectablesGenerator>().Placed
        .Where(find => Vector3.Distance(find.Owner.Position, Eye.Position) < FindReach);

    /// <summary>Digs at any find that sticks out of the earth, or else downward, until one lies loose within reach.</summary>
    public Collectable DigUntilAFindIsFree(int maxDigs = 60)
    {
        var field = _game.Find<DiggableTerrain>().Field;
        for (var digs = 0; digs <= maxDigs; digs++)
        {
            if (FindsInReach.FirstOrDefault(find => !find.IsBuried) is { } loose)
                return loose;

            if (FindsInReach.FirstOrDefault(find => field.Distance(find.Owner.Position) > -VisibleDepth) is { } showing)
                LookAt(showing.Owner.Position);
            else
                LookDown();
            Dig();
            _game.WaitOut(Collectable.FreeingDelay);
            Glance();
        }

        throw new PlayFault($"No find came free in {maxDigs} digs.");
    }

    /// <summary>Lets a loose find settle, then looks at it.</summary>
    public TestPlayer LookAt(Collectable find)
    {
        _game.TryWaitUntil(() => find.IsReadyToCollect && find.Owner.Get<RigidBody>()!.IsSleeping, 4);
        return LookAt(find.Owner.Position);
    }

    /// <summary>Picks up a loose find, digging away any earth that hides it.</summary>
    public TestPlayer Collect(Collectable find)
    {
        const int MaxTries = 6;
        for (var tries = 0; find.IsActive && tries < MaxTries; tries++)
        {
            if (LookAt(find).Offer == InteractionTypes.Dig)
                Dig();
            else
                PressAction();
        }

        Glance();
        return find.IsActive ? throw new PlayFault($"Could not collect the {find.Owner} at {find.Owner.Position}.") : this;
    }
}
