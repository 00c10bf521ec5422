namespace Delvora.Engine.Events;

/// <summary>A value that may sit in a static field and still belongs to the running host: it goes when the host does.</summary>
public sealed class HostLocal<T> where T : class
{
    public T? Value
    {
        get => Host.Current.Locals.TryGetValue(this, out var value) ? (T?)value : null;
        set => Host.Current.Locals.AddOrUpdate(this, value);
    }
}
