namespace Delvora.Engine.Events;

/// <summary>
/// Handlers kept in the order they were added. A raise calls those present when it began, and one that throws does not stop
/// the rest. The handlers belong to the running host, so a static signal leaks nothing from one game into the next.
/// </summary>
public abstract class Event<THandler> where THandler : Delegate
{
    private readonly HostLocal<Listeners> _listeners = new();

    /// <summary>
    /// How many raises have begun in this host. One who hands a raise on to others notes it when they join, and so knows who
    /// joined during the raise, and would not have heard it as a handler of their own.
    /// </summary>
    public int Raises => _listeners.Value?.Raises ?? 0;

    private Listeners Own => _listeners.Value ??= new();

    public void Add(THandler handler) => Own.Handlers = [.. Own.Handlers, handler];

    public void Remove(THandler handler)
    {
        var handlers = Own.Handlers;
        var index = Array.LastIndexOf(handlers, handler);
        if (index >= 0)
            Own.Handlers = [.. handlers.AsSpan(0, index), .. handlers.AsSpan(index + 1)];
    }

    public void Clear() => Own.Handlers = [];

    private protected void Raise<TArguments>(TArguments arguments, Action<THandler, TArguments> call)
    {
        var listeners = _listeners.Value;
        if (listeners is null)
            return;

        listeners.Raises++;
        foreach (var handler in listeners.Handlers)
        {
            try
            {
                call(handler, arguments);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    private sealed class Listeners : IHandlerList
    {
        public int Count => Handlers.Length;

        public THandler[] Handlers { get; set; } = [];

        public int Raises { get; set; }
    }
}
