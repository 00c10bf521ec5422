namespace Delvora.Engine.Scenes;

/// <summary>Hands out copies of templates and keeps the returned ones, switched off, for the next request.</summary>
public sealed class ObjectPool
{
    private readonly Dictionary<Delegate, Stack<Component>> _shelves = [];
    private readonly Dictionary<SceneObject, Loan> _loans = [];

    /// <summary>
    /// A copy at its parent's origin, upright and at full size. Copies are matched by template, so keep the delegate in a field.
    /// </summary>
    public T Take<T>(Func<T> template, SceneObject? parent = null) where T : Component
    {
        if (!_shelves.TryGetValue(template, out var shelf))
            _shelves.Add(template, shelf = new());
        while (shelf.TryPeek(out var top) && top.IsDestroyed)
            shelf.Pop();

        var copy = shelf.TryPop(out var shelved) ? (T)shelved : template();
        var owner = copy.Owner;
        if (shelved is null)
            owner.Add(new Ticket(_loans));
        _loans[owner] = new(copy, shelf);
        (owner.LocalPosition, owner.LocalRotation, owner.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        (parent ?? Host.Current.Scene.Root).Add(owner);
        owner.Active = true;
        return copy;
    }

    /// <summary>A second return, or that of a destroyed copy, does nothing.</summary>
    public void Return(SceneObject copy)
    {
        if (!_loans.Remove(copy, out var loan))
            return;

        copy.KillTweens();
        copy.Active = false;
        copy.Detach();
        loan.Shelf.Push(loan.Copy);
    }

    /// <summary>Does nothing if the copy has been returned meanwhile, even when it is out on a new loan.</summary>
    public void Return(SceneObject copy, float seconds)
    {
        if (!_loans.TryGetValue(copy, out var loan))
            return;

        Host.Current.Scheduler.CallLater(copy, ReturnSameLoan, seconds);

        void ReturnSameLoan()
        {
            if (ReferenceEquals(_loans.GetValueOrDefault(copy), loan))
                Return(copy);
        }
    }

    private sealed record Loan(Component Copy, Stack<Component> Shelf);

    /// <summary>Writes off the loan of a copy that is destroyed while out.</summary>
    private sealed class Ticket(Dictionary<SceneObject, Loan> loans) : Component
    {
        protected override void OnDestroy() => loans.Remove(Owner);
    }
}
