/*
 * Ties signal subscriptions to the time a component runs: each Listen adds its handler to the
 * signal and passes the subscription to Keep, and StopListening disposes all that were kept.
 */
namespace Marigold.Engine;

public abstract partial class Component
{
    private List<Subscription>? subscriptions;

    /// <summary>Handles a signal until this component is disabled or the subscription is disposed.</summary>
    protected Subscription Listen(SignalBase signal, Action handler) => Keep(signal.Add(handler));

    protected Subscription Listen<T>(Signal<T> signal, Action<T> handler) =>
        Keep(signal.Add(handler));

    protected Subscription Listen<T1, T2>(Signal<T1, T2> signal, Action<T1, T2> handler) =>
        Keep(signal.Add(handler));

    protected Subscription Listen<T1, T2, T3>(Signal<T1, T2, T3> signal, Action<T1, T2, T3> handler) =>
        Keep(signal.Add(handler));

    protected Subscription Listen<T1, T2, T3, T4>(Signal<T1, T2, T3, T4> signal, Action<T1, T2, T3, T4> handler) =>
        Keep(signal.Add(handler));

    protected Subscription Listen<T1, T2, T3, T4, T5>(Signal<T1, T2, T3, T4, T5> signal, Action<T1, T2, T3, T4, T5> handler) =>
        Keep(signal.Add(handler));

    private Subscription Keep(Subscription subscription)
    {
        subscriptions ??= [];
        // Entries whose handler is gone are dropped first, so listening and disposing repeatedly
        // during one run does not pile them up.
        subscriptions.RemoveAll(static old => old.Handler is null);
        subscriptions.Add(subscription);
        return subscription;
    }

    /// <summary>
    /// Refresh calls this before Disabled, and again after an Enabled that switched its own
    /// component off, since that may have listened after the first call.
    /// </summary>
    private void StopListening()
    {
        subscriptions?.ForEach(static subscription => subscription.Dispose());
        subscriptions?.Clear();
    }
}
