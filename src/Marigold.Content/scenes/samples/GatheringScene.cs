/*
 * Builds a small clearing in which three woodcutters, a stockpile, trees, dropped wood and a bear
 * share one navigation grid. Build assembles the tree from helpers: Resource wraps a model as
 * gatherable wood, Pile ties heaps of logs to a state graph, and Woodcutter joins a person, a pose
 * graph and a Gatherer. Two small private classes at the end link graph states to actions and turn
 * walkers to face their way.
 */
using Marigold.DevTools.Samples;

namespace Marigold.Content;

/// <summary>A sample of navigation, triggers and state graphs: woodcutters in a clearing, and a bear. The game never loads it.</summary>
public static class GatheringScene
{
    /// <summary>
    /// The trees, the pile, the woodcutters and the bear's destinations all lie within this area,
    /// which bounds the navigation grid. Anything moved has to stay inside it.
    /// </summary>
    private static readonly Footprint Clearing = new(-9, -5, 9, 6);
    private static readonly Color Fur = Color.Hex(0x8A5A3C);

    /// <summary>
    /// The end disc sits at 1.003, just beyond the cylinder's length of 1, so the two surfaces
    /// don't coincide. Lifting the turned log by its radius, 0.16, lays it on the ground.
    /// </summary>
    private static readonly Model Log = Shapes.Cylinder(0.16f, 1, Palette.Cocoa.Lighter(0.15f))
        .With(Shapes.Circle(0.13f, Palette.Wood.Lighter(0.4f)).On(1.003f)).Turned(pitch: -90).At(0, 0.16f, 0.5f);

    /// <summary>
    /// Static fields are set in textual order, so Fur has to stay above this one.
    /// </summary>
    private static readonly Model Bear = Model.Of(
        Shapes.Grid(2, 2, 0.5f, 0.8f, Shapes.Capsule(0.17f, 0.6f, Fur.Darker(0.15f))),
        Shapes.Ellipsoid(1, 0.9f, 1.5f, Fur).On(0.3f),
        Model.Of(
            Shapes.Sphere(0.38f, Fur),
            Shapes.Sphere(0.13f, Fur).At(0.26f, 0.3f).Paired(),
            Shapes.Sphere(0.17f, Palette.Wood.Lighter(0.3f)).At(0, -0.06f, 0.32f),
            Shapes.Sphere(0.06f, Palette.Ink).At(0, 0.02f, 0.47f),
            Shapes.Sphere(0.045f, Palette.Ink).At(0.16f, 0.16f, 0.3f).Paired()).At(0, 1.05f, 0.8f));

    public static Node Build()
    {
        var camera = new Node("Camera") { Tag = Camera.MainTag }.Turned(pitch: FloorPlan.CameraPitch).With(new Camera { Size = 5.6f });
        (float X, float Z)[] trees = [(-7.5f, 4.5f), (-5, 5.5f), (-2, 5), (3, 5.5f), (6, 4.5f), (8, 2), (-8, 1)];
        return new Node().Holding(
            camera.At(new Vector3(0, 0, 2) - camera.Forward * 30),
            Shapes.Tile(80, 80, Palette.Leaf.Lighter(0.35f)).ToStillNode("Lawn").With(new NavGrid { Area = Clearing }),
            new Node("Trees").Holding(trees.Select(tree => Resource(Greenery.Tree.Scaled(0.7f), units: 60).At(tree.X, 0, tree.Z))),
            new Node("Dropped wood").With(new WoodDropper { wood = () => Resource(Logs(2), units: 20) }),
            Pile().At(0, 0, -3),
            Woodcutter(Cast.Guests[0]).At(-2, 0, -2),
            Woodcutter(Cast.Guests[1]).At(2, 0, -2),
            Woodcutter(Cast.Guests[2]).At(4, 0, -3),
            Bear.ToNode("Bear").At(8, 0, -4).With(
                new NavAgent { Speed = 1.2f },
                new FacesItsWay(),
                BoxCollider.Standing(1, 1.2f, 1.6f),
                new Beast { _destinations = [new(8, 0, 0), new(5, 0, 4), new(-6, 0, 3), new(-8, 0, -4), new(8, 0, -4.5f)] }));
    }

    private static Node Resource(Model model, int units) => model.ToNode("Wood").With(new GatherableResource { _totalAvailable = units });

    /// <summary>
    /// A triangular stack, one log fewer in each higher row: Logs(2) has 2 + 1 = 3 logs and Logs(5)
    /// has 15. Rows rise by 0.28, less than a log's thickness of 0.32, so upper logs settle into
    /// the gaps.
    /// </summary>
    private static Model Logs(int rows) =>
        Model.Of(Enumerable.Range(0, rows).Select(row => Shapes.Row(rows - row, 0.33f, Log).On(row * 0.28f)));

    private static Node Pile()
    {
        const int Sizes = 4;
        // Four heaps of 2 to 5 rows, hidden until a state shows one of them.
        List<Node> heaps = [.. Enumerable.Range(1, Sizes).Select(size => Logs(size + 1).ToNode().Hidden())];
        var looks = new StateGraph().Integers("Pct");
        var state = looks.State("Heap 0", new OnEntry(() => heaps.ShowOnly(0)));
        // The states form a chain with thresholds of 25, 50 and 75 for Pct. A heap is reached from
        // the one before it, and no transition leads back down.
        foreach (var size in Enumerable.Range(1, Sizes - 1))
            state = state.Then($"Heap {size}", When.AtLeast("Pct", size * 100 / Sizes)).With(new OnEntry(() => heaps.ShowOnly(size)));

        var count = new Label("", TextStyles.Amount);
        return new Node("Stockpile").Holding(heaps).Holding(new WorldCanvas().At(0, 0, -1.1f).Holding(count))
            .With(looks, new StockPile { _maxHeld = 200, _stockpileText = count, looks = looks });
    }

    private static Node Woodcutter(Appearance appearance)
    {
        var person = new Person(appearance, WoodcutterGraph.Build(), speed: 2.5f);
        var load = person.Add(Log.Turned(yaw: 90).ToNode("Load").At(0, 0.6f, 0.35f).Hidden());
        var gatherer = new Gatherer { poses = person.Graph, fleeEffect = person.Add(Effects.DustPuff().Hidden()) };
        // The log in the arms starts hidden and shows only while the carried amount is above zero.
        gatherer.OnGatheredChanged.Add(carried => load.Active = carried > 0);
        return person.With(new BoxTrigger { Size = new Vector3(3.5f) }, new FacesItsWay(), gatherer);
    }

    private sealed class OnEntry(Action action) : StateBehaviour
    {
        protected override void Entered() => action();
    }

    private sealed class FacesItsWay : Component
    {
        protected override void Frame()
        {
            // Without a path or any speed there is no direction to face, so the last yaw stays.
            // Otherwise a share of the remaining angle is turned per frame, about a sixth at 60
            // frames a second.
            if (Node.Require<NavAgent>() is { HasPath: true, Velocity: var velocity } && velocity != Vector3.Zero)
                Node.Yaw = Angles.Lerp(Node.Yaw, Angles.YawOf(velocity), Runtime.Time.Delta * 10);
        }
    }
}
