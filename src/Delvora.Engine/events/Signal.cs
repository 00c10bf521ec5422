namespace Delvora.Engine.Events;

/// <summary>Something that happens and that others may listen to.</summary>
public sealed class Signal : Event<Action>
{
    public void Raise() => TryRaise();

    /// <summary>Raises it, and tells whether every handler ran to its end; the rest run after one that throws all the same.</summary>
    public bool TryRaise() => Raise(0, static (handler, _) => handler());
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T> : Event<Action<T>>
{
    public void Raise(T value) => Raise(value, static (handler, argument) => handler(argument));
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T1, T2> : Event<Action<T1, T2>>
{
    public void Raise(T1 a, T2 b) => Raise((a, b), static (handler, x) => handler(x.a, x.b));
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T1, T2, T3, T4> : Event<Action<T1, T2, T3, T4>>
{
    public void Raise(T1 a, T2 b, T3 c, T4 d) => Raise((a, b, c, d), static (handler, x) => handler(x.a, x.b, x.c, x.d));
}
