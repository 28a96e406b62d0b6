namespace Marigold.Engine;

/// <summary>Keeps agents out of the floor under a box in its node's space, wherever the node is moved.</summary>
public sealed class NavObstacle(Bounds box) : Component
{
    private Footprint reported;

    /// <summary>Centred on the node.</summary>
    public NavObstacle(float width, float depth) : this(Bounds.Around(Vector3.Zero, new Vector3(width, 0, depth))) { }

    public Footprint Footprint => Footprint.Under(box.Transformed(Node.World));

    protected override void Enabled()
    {
        Runtime.Navigation.Obstacles.Add(this);
        Report();
    }

    protected internal override void LateFrame()
    {
        if (Footprint != reported)
            Report();
    }

    protected override void Disabled()
    {
        Runtime.Navigation.Obstacles.Remove(this);
        Runtime.Navigation.Changed();
    }

    private void Report()
    {
        reported = Footprint;
        Runtime.Navigation.Changed();
    }
}
