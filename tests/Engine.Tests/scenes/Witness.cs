namespace Marigold.Engine.Tests;

/// <summary>Writes each of its callbacks into a shared story, as "name callback", and can act on one of them.</summary>
internal sealed class Witness(string name, List<string> story) : Component
{
    public (string Callback, Action<Witness> Act)? On { get; init; }

    public void Hear(Signal signal) => Listen(signal, () => Tell("heard"));

    protected override void Created() => Tell("created");
    protected override void Enabled() => Tell("enabled");
    protected override void Started() => Tell("started");
    protected override void Frame() => Tell("frame");
    protected override void LateFrame() => Tell("late");
    protected override void Disabled() => Tell("disabled");
    protected override void Destroyed() => Tell("destroyed");
    protected override void AppPaused(bool paused) => Tell(paused ? "paused" : "resumed");

    private void Tell(string callback)
    {
        story.Add($"{name} {callback}");
        if (On?.Callback == callback)
            On.Value.Act(this);
    }
}
