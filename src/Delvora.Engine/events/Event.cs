namespace Delvora.Engine.Events;

/// <summary>
/// Handlers kept in the order they were added. A raise calls those present when it began, and one that throws does not stop
/// the rest. The handlers belong to the running host, so a static signal leaks nothing from one game into the next.
/// </summary>
public abstract class Event<THandler> where THandler : Delegate
{
    private readonly HostLocal<Handlers> _handlers = new();

    /// <summary>
    /// How many raises have begun in this host. One who hands a raise on to others notes it when they join, and so knows who
    /// joined during the raise, and would not have heard it as a handler of their own.
    /// </summary>
    public int Raises => _handlers.Value?.Raises ?? 0;

    public void Add(THandler handler)
    {
        var handlers = _handlers.Value ??= new();
        handlers.All.Add(handler);
        handlers.Snapshot = null;
    }

    public void Remove(THandler handler)
    {
        if (_handlers.Value is not { } handlers || handlers.All.LastIndexOf(handler) is not (>= 0 and var index))
            return;

        handlers.All.RemoveAt(index);
        handlers.Snapshot = null;
    }

    public void Clear()
    {
        if (_handlers.Value is not { } handlers)
            return;

        handlers.All.Clear();
        handlers.Snapshot = null;
    }

    /// <summary>False if a handler threw.</summary>
    private protected bool Raise<TArguments>(TArguments arguments, Action<THandler, TArguments> call)
    {
        if (_handlers.Value is not { } handlers)
            return true;

        var isWhole = true;
        handlers.Raises++;
        foreach (var handler in handlers.Snapshot ??= [.. handlers.All])
        {
            try
            {
                call(handler, arguments);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
                isWhole = false;
            }
        }

        return isWhole;
    }

    // Kept apart from the list, so that adding a thousand listeners does not copy it a thousand times.
    private sealed class Handlers : IHandlerList
    {
        public readonly List<THandler> All = [];

        public int Count => All.Count;

        public int Raises { get; set; }

        /// <summary>Those that a raise calls; made again after a change.</summary>
        public THandler[]? Snapshot;
    }
}
