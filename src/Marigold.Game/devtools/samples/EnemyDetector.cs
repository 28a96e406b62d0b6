namespace Marigold.DevTools.Samples;

/// <summary>Notices a beast in its node's trigger, and forgets it a while after it has left.</summary>
public sealed class EnemyDetector : Component
{
    private const float Memory = 3;

    private Routine? forgetting;

    public Beast? _detectedBeast { get; private set; }

    protected override void Enabled()
    {
        var trigger = Node.Require<BoxTrigger>();
        Listen(trigger.OnEnter, collider =>
        {
            if (collider.Node.Get<Beast>() is not { } beast)
                return;
            forgetting?.Stop();
            _detectedBeast = beast;
        });
        Listen(trigger.OnExit, collider =>
        {
            if (_detectedBeast?.Node == collider.Node)
                forgetting = After(Wait.Seconds(Memory), () => _detectedBeast = null);
        });
    }
}
