namespace Marigold.Engine;

/// <summary>One handler on one signal, until it is disposed.</summary>
public sealed class Subscription : IDisposable
{
    private readonly SignalBase signal;

    internal Subscription(SignalBase signal, Delegate handler) => (this.signal, Handler) = (signal, handler);

    /// <summary>Null once the subscription has ended.</summary>
    internal Delegate? Handler { get; private set; }

    public void Dispose()
    {
        if (Handler is null)
            return;
        Handler = null;
        signal.Remove(this);
    }
}
