namespace Marigold.Content;

/// <summary>Plays a tween of its node whenever a signal is raised.</summary>
public sealed class SignalAnimation(SignalBase signal, Func<Node, Tween> define) : Component
{
    private Tween? tween;

    protected override void Enabled() => Listen(signal, () => (tween ??= define(Node)).Restart());
}
