namespace Marigold.Engine;

/// <summary>A collider that reports, late in the frame, the colliders that have come into it or gone out of it.</summary>
public sealed class BoxTrigger : BoxCollider
{
    public readonly Signal<BoxCollider> OnEnter = new();
    public readonly Signal<BoxCollider> OnExit = new();

    private List<BoxCollider> inside = [];
    private List<BoxCollider> before = [];
    private Predicate<BoxCollider>? isOwn;

    /// <summary>The layers that it notices.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    protected internal override void LateFrame()
    {
        (before, inside) = (inside, before);
        Runtime.Physics.Overlap(Box, Layers, inside);
        inside.RemoveAll(isOwn ??= collider => collider.Node.IsWithin(Node));
        Report(before, except: inside, OnExit.Raise);
        Report(inside, except: before, OnEnter.Raise);
    }

    protected override void Disabled()
    {
        base.Disabled();
        inside = [];
    }

    private static void Report(List<BoxCollider> colliders, List<BoxCollider> except, Action<BoxCollider> raise)
    {
        foreach (var collider in colliders)
        {
            if (!except.Contains(collider))
                raise(collider);
        }
    }
}
