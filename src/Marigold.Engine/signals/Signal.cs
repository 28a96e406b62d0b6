/*
 * Gives SignalBase typed signatures for zero to five arguments. Add stores a handler through
 * Subscribe, and Raise packs its arguments into one value for Dispatch, along with a lambda that
 * unpacks them for each handler. Dispatch calls a plain Action without the arguments, so handlers
 * added through the inherited Add(Action) hear these signals too.
 */
namespace Marigold.Engine;

/// <inheritdoc/>
public sealed class Signal : SignalBase
{
    /// <summary>
    /// With no arguments to carry, an empty ValueTuple fills the place that Dispatch needs.
    /// </summary>
    public void Raise() => Dispatch<Action, ValueTuple>(default, static (handler, _) => handler());
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase
{
    public Subscription Add(Action<T> handler) => Subscribe(handler);

    public void Raise(T a) => Dispatch<Action<T>, T>(a, static (handler, value) => handler(value));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2> : SignalBase
{
    public Subscription Add(Action<T1, T2> handler) => Subscribe(handler);

    /// <summary>
    /// A static lambda can't capture a and b, so they travel in the tuple and no closure is
    /// allocated for each raise.
    /// </summary>
    public void Raise(T1 a, T2 b) => Dispatch<Action<T1, T2>, (T1 a, T2 b)>(
        (a, b), static (handler, all) => handler(all.a, all.b));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3> : SignalBase
{
    public Subscription Add(Action<T1, T2, T3> handler) => Subscribe(handler);

    public void Raise(T1 a, T2 b, T3 c) => Dispatch<Action<T1, T2, T3>, (T1 a, T2 b, T3 c)>(
        (a, b, c), static (handler, all) => handler(all.a, all.b, all.c));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3, T4> : SignalBase
{
    public Subscription Add(Action<T1, T2, T3, T4> handler) => Subscribe(handler);

    public void Raise(T1 a, T2 b, T3 c, T4 d) => Dispatch<Action<T1, T2, T3, T4>, (T1 a, T2 b, T3 c, T4 d)>(
        (a, b, c, d), static (handler, all) => handler(all.a, all.b, all.c, all.d));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3, T4, T5> : SignalBase
{
    public Subscription Add(Action<T1, T2, T3, T4, T5> handler) => Subscribe(handler);

    public void Raise(T1 a, T2 b, T3 c, T4 d, T5 e) => Dispatch<Action<T1, T2, T3, T4, T5>, (T1 a, T2 b, T3 c, T4 d, T5 e)>(
        (a, b, c, d, e), static (handler, all) => handler(all.a, all.b, all.c, all.d, all.e));
}
