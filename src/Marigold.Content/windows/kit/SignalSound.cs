namespace Marigold.Content;

/// <summary>Plays a window's sound whenever a signal is raised while its node is shown.</summary>
public sealed class SignalSound(SignalBase signal, AudioClip clip) : Component
{
    protected override void Enabled() => Listen(signal, () => UISounds.Play(clip));
}
