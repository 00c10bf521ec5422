namespace Delvora.Game.Player;

/// <summary>By kind number: where the held copy sits, and the template that the pool copies.</summary>
public sealed record ThrowableKinds(SceneObject[] SpawnPoints, Func<Throwable>[] Templates);

/// <summary>A hand that takes one piece after another from a stock, and throws it at the action button.</summary>
public abstract class ThrowableToolHandler(HandObjectsTypes type, HandView view, ThrowableKinds kinds) : ToolHandler(type, view)
{
    /// <summary>The animator's state for the follow-through.</summary>
    public const string ThrowState = "Throw";

    /// <summary>The held kind has run out.</summary>
    public static readonly Signal OnEmptyThrowableTool = new();

    private const float RiseSeconds = 0.2f;
    /// <summary>Seconds from a throw to the next in the hand, or to the shovel if the stock has run out.</summary>
    public const float ReloadSeconds = 0.2f;

    private readonly SceneObject[] _spawnPoints = kinds.SpawnPoints;
    private readonly Func<Throwable>[] _templates = kinds.Templates;
    private Throwable? _activeThrowable;
    private int _lastActiveModelNumber;
    private bool _isReadyToThrow;

    // The rise into the hand or the wait for a reload, whichever is under way.
    private Tween? _pending;

    /// <summary>The kind that is in the hand, or about to be.</summary>
    public int? HeldKind => _activeThrowable is not null || _pending is { IsRunning: true } ? _lastActiveModelNumber : null;

    public bool IsReadyToThrow => _isReadyToThrow;

    /// <summary>Takes up the kind in the given slot of the picker.</summary>
    public override void SetActiveModel(int number)
    {
        _lastActiveModelNumber = GetConsumableData().GetOrderedNotEmptyNumber(number);
        CleanThrowable();

        // A slot can be tapped while the picker fades, after its last piece has gone.
        TryToReload();
    }

    /// <summary>Comes up with a piece in the hand: of the kind last thrown while it lasts, else of the first kind in stock.</summary>
    protected override void Activate()
    {
        CleanThrowable();
        base.Activate();
        var stock = GetConsumableData();
        if (stock.GetCount(_lastActiveModelNumber) <= 0)
            _lastActiveModelNumber = stock.GetOrderedNotEmptyNumber(0);
        if (stock.GetCount(_lastActiveModelNumber) > 0)
            SpawnThrowable();
    }

    protected override void Deactivate()
    {
        CleanThrowable();
        base.Deactivate();
    }

    protected override void OnStartAction(InteractionTypes type)
    {
        if (type == InteractionTypes.Throw && _isActive)
            Throw();
    }

    protected virtual void CleanThrowable()
    {
        _pending?.Kill();
        if (_activeThrowable is not null)
            Host.Pool.Return(_activeThrowable.Owner);
        (_activeThrowable, _isReadyToThrow) = (null, false);
    }

    protected virtual void Throw()
    {
        if (_activeThrowable is null || !_isReadyToThrow)
            return;

        GetConsumableData().Use(_lastActiveModelNumber, 1);
        _activeThrowable.Throw();
        (_activeThrowable, _isReadyToThrow) = (null, false);
        _animator.Play(ThrowState);
        _pending = Tween.Delay(this, ReloadSeconds, TryToReload);
    }

    protected virtual void TryToReload()
    {
        if (GetConsumableData().GetCount(_lastActiveModelNumber) > 0)
            SpawnThrowable();
        else
            OnEmptyThrowableTool.Raise();
    }

    protected virtual void SpawnThrowable()
    {
        _activeThrowable = Host.Pool.Take(_templates[_lastActiveModelNumber], _spawnPoints[_lastActiveModelNumber]);
        _activeThrowable.Owner.LocalPosition += Vectors.Down;
        _pending = _activeThrowable.Owner.MoveLocalTo(Vector3.Zero, RiseSeconds).OnRealTime().Then(() => _isReadyToThrow = true);
    }

    protected abstract ShopConsumableData GetConsumableData();
}
