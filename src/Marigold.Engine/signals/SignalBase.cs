namespace Marigold.Engine;

/// <summary>
/// An event, raised only by the class that declares it. Handlers run in the order added; one added during a raise waits
/// for the next, one removed is skipped, and one that throws is logged without stopping the others.
/// </summary>
public abstract class SignalBase
{
    // Replaced, never changed, so that a raise walks the handlers it began with.
    private Subscription[] subscriptions = [];

    public int ListenerCount => subscriptions.Length;

    /// <summary>Adds a handler that takes no interest in the arguments. Components use <c>Listen</c> instead.</summary>
    public Subscription Add(Action handler) => Subscribe(handler);

    internal void Remove(Subscription subscription) => subscriptions = Array.FindAll(subscriptions, other => other != subscription);

    private protected Subscription Subscribe(Delegate handler)
    {
        var subscription = new Subscription(this, handler);
        subscriptions = [.. subscriptions, subscription];
        return subscription;
    }

    private protected void Dispatch<THandler, TArguments>(TArguments arguments, Action<THandler, TArguments> call)
        where THandler : Delegate
    {
        foreach (var subscription in subscriptions)
        {
            try
            {
                if (subscription.Handler is THandler handler)
                    call(handler, arguments);
                else if (subscription.Handler is Action plain)
                    plain();
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }
}
