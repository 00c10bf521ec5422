namespace Delvora.Engine.Events;

/// <summary>
/// Handlers kept in the order they were added. A raise calls those present when it began, and one that throws does not stop
/// the rest. The handlers belong to the running host, so a static signal leaks nothing from one game into the next.
/// </summary>
public abstract class Event<THandler> where THandler : Delegate
{
    private readonly HostLocal<THandler[]> _handlers = new();

    private THandler[] Handlers => _handlers.Value ?? [];

    public void Add(THandler handler) => _handlers.Value = [.. Handlers, handler];

    public void Remove(THandler handler)
    {
        var handlers = Handlers;
        var index = Array.LastIndexOf(handlers, handler);
        if (index >= 0)
            _handlers.Value = [.. handlers.AsSpan(0, index), .. handlers.AsSpan(index + 1)];
    }

    public void Clear() => _handlers.Value = null;

    /// <summary>False if a handler threw.</summary>
    private protected bool Raise<TArguments>(TArguments arguments, Action<THandler, TArguments> call)
    {
        var isWhole = true;
        foreach (var handler in Handlers)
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
}
