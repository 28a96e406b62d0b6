/*
 * Builds the node tree of the world map: camera, light, town, moving things, cafes, music and the
 * map's controllers. Build first loads the cafes and makes a plot for each, with both looks of the
 * building, a pin and a tap area. The same cafes node then goes into the tree and to the camera
 * rig, which searches it when the camera is enabled to find the current cafe.
 */
namespace Marigold.Content;

/// <summary>The world map: the main cafes in a row, in a town by the sea.</summary>
public static class MapScene
{
    public const string Name = "MapScene";

    private const float ViewSize = 10.5f;
    private const float CameraDistance = 40;
    private const float ViewZ = 2.3f;

    /// <summary>How far from the middle of the town the view may rest. The outer cafes are then well in sight at 4:3.</summary>
    private const float Roaming = 12;

    private const float CafeScale = 1.25f;
    private const float PinHeight = 8.9f;

    /// <summary>From west to east.</summary>
    private static readonly (string Data, Model Open, Model Closed)[] Cafes =
    [
        ("cafes/Cafe01", SunnySideFront.Open, SunnySideFront.Closed),
        ("cafes/Cafe02", PortoFornoFront.Open, PortoFornoFront.Closed),
        ("cafes/Cafe03", LanternAlleyFront.Open, LanternAlleyFront.Closed),
    ];

    public static Node Build()
    {
        // Subtracting 1 from the index centres a row of three: the plots stand at minus one
        // spacing, 0 and plus one spacing. Another number of cafes needs another offset.
        var cafes = new Node("Cafes").Holding(Cafes.Select((plot, i) => Plot(Runtime.Assets.Load<Cafe>(plot.Data), plot.Open, plot.Closed)
            .At((i - 1) * TownPlan.CafeSpacing, 0, TownPlan.CafeZ)));
        return new Node().Holding(
            CameraRig(cafes),
            new Node("Light").With(new Lighting { Direction = new(0.5f, -1, 0.85f), Sun = new(0.38f, 0.37f, 0.22f) }),
            new Node("Town").Holding(Town.Scenery.Append(TownGround.Whole).Select(piece => piece.ToStillNode())),
            TownLife.Build(),
            cafes,
            Music.OnMap(),
            new Node("Map").With(new MapCafeSound { mapOpenSound = Sounds.EnterCafe }, new MapController()));
    }

    private static Node Plot(Cafe cafe, Model open, Model closed)
    {
        var view = new CafeMapView { cafe = cafe, openedCafe = Building(open, "Open look"), closedCafe = Building(closed, "Closed look") };
        var pin = CafePin.Build(cafe, out var panel).At(0, PinHeight);
        // The pin has to be built first, because it hands out the panel whose click handler this
        // tap area calls. A tap near the building thus does the same as the panel's button.
        var door = new Node("Building").At(0, 2).With(new TapNear(radius: 3, panel.OnCafeButtonClick));
        return new Node(cafe.nameID).Holding(view.openedCafe, view.closedCafe, door, pin).With(view);

        static Node Building(Model look, string name) => Town.Coarse(look.Scaled(CafeScale).Turned(TownPlan.BuildingYaw)).ToStillNode(name);
    }

    private static Node CameraRig(Node cafes)
    {
        var node = new Node("Camera") { Tag = Camera.MainTag }.Turned(pitch: FloorPlan.CameraPitch);
        // Backing off along the line of sight keeps the ground point (0, 0, ViewZ) in the middle
        // of the view at any pitch. The node must already be turned when Forward is read.
        var middle = new Vector3(0, 0, ViewZ) - node.Forward * CameraDistance;
        return node.At(middle).With(
            new Camera { Size = ViewSize, Background = Palette.Sky },
            new CameraMovement { cameraLeftBound = -Roaming, cameraRightBound = Roaming },
            new MapCameraController(),
            new OnEnabledEvent(LookAtCurrentCafe));

        void LookAtCurrentCafe()
        {
            // Only X changes, held within the roaming bounds: a cafe at 15 would give 12. With no
            // match the camera stays where it is.
            if (cafes.FindAll<CafeMapView>().FirstOrDefault(view => view.cafe == CafeController.currentCafe) is { } here)
                node.At(middle with { X = Math.Clamp(here.Node.Position.X, -Roaming, Roaming) });
        }
    }
}
