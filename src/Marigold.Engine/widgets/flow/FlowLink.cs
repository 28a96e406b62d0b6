namespace Marigold.Engine;

public enum FlowTrigger { Message, Time }

/// <summary>A way out of a state of the flow.</summary>
/// <param name="Name">Of the message.</param>
/// <param name="Target">A state's name, or <see cref="Flow.Back"/>.</param>
public sealed record FlowLink(FlowTrigger Trigger, string Name, string Target, Func<bool>? Condition = null, float Seconds = 0)
{
    internal bool IsOpen => Condition?.Invoke() ?? true;
}
