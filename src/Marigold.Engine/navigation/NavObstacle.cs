namespace Marigold.Engine;

/// <summary>Keeps agents out of the floor under boxes in its node's space, wherever the node is moved.</summary>
public sealed class NavObstacle : Component
{
    private readonly Func<IReadOnlyList<Bounds>> measure;
    private IReadOnlyList<Bounds>? boxes;
    private Matrix4x4 reported;
    private Footprint[] footprints = [];

    public NavObstacle(Bounds box) => measure = () => [box];

    /// <summary>Centred on the node.</summary>
    public NavObstacle(float width, float depth) : this(Bounds.Around(Vector3.Zero, new Vector3(width, 0, depth))) { }

    /// <summary>Under what a person would bump into of a model that the node shows. It is measured when it is first enabled.</summary>
    public NavObstacle(Model model) => measure = () => Underfoot.Of(model);

    public IReadOnlyList<Footprint> Footprints => footprints;

    /// <summary>How high it stands above the floor, where it is now.</summary>
    public float Top { get; private set; }

    /// <summary>
    /// It is furniture, which a walker seems to stand in when it is drawn just in front of it: those that keep clear in front
    /// (<see cref="NavAgent.KeepsClearInFront"/>) keep off the floor in front of it too, as far as <see cref="NavGrid.ClearInFront"/>,
    /// and off the floor behind it where it hides their legs (<see cref="NavGrid.SightRun"/>).
    /// </summary>
    public bool KeepsFrontClear { get; init; }

    protected override void Enabled()
    {
        boxes ??= measure();
        Runtime.Navigation.Obstacles.Add(this);
        Report();
    }

    protected internal override void LateFrame()
    {
        if (Node.World != reported)
            Report();
    }

    protected override void Disabled()
    {
        Runtime.Navigation.Obstacles.Remove(this);
        Runtime.Navigation.Changed();
    }

    private void Report()
    {
        reported = Node.World;
        var placed = boxes!.Select(box => box.Transformed(reported)).ToList();
        footprints = [.. placed.Select(Footprint.Under)];
        Top = placed.Count == 0 ? 0 : placed.Max(box => box.Max.Y);
        Runtime.Navigation.Changed();
    }
}
