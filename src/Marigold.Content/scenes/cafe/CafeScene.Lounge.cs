/*
 * Builds the lounge as a room node with its own position and turn, so everything inside is placed
 * in room coordinates. Lounge first makes the coverings and the grid editor, whose containers are
 * created along with them, then lists those same containers as children of the room and again as
 * parts to shade. LoungeWall adds the tagged colliders for walls and windows that pieces are
 * tested against. Components are attached last, in the order they must start.
 */
using static Marigold.Content.LoungePlan;

namespace Marigold.Content;

public sealed partial class CafeScene
{
    /// <summary>Pixels. A hand on a mouse is never quite still.</summary>
    private const float HoldWobble = 16;

    // The components start in this order: the catalogue, the coverings that every lounge begins with, then what was saved.
    private Node Lounge(Camera camera)
    {
        var catalogue = Runtime.Assets.LoadAll<Decor>("lounge");
        // Each container starts out holding a default covering, made by Covered from the
        // catalogue, so the catalogue must be loaded before this.
        var coverings = new CoveringController
        {
            floorContainer = Covered("Floor covering", decor => decor.isFloor),
            wallsContainer = Covered("Wall covering", decor => decor.isWall),
            windowContainer = Covered("Window covering", decor => decor.isWindow),
        };
        // The nodes made in this initializer belong to no parent yet. Each joins the scene only
        // through the Holding list below, so a new one has to be added there as well.
        var editor = new GridDecorationController
        {
            cafe = cafe,
            camera = camera,
            coveringController = coverings,
            decorContainer = new Node("Pieces"),
            gridPlane = LoungeRoom.GridLines.ToStillNode("Grid").Shadowless(),
            gridBounds = Floor,
            selectedHighlight = LoungeRoom.Marker.ToNode("Marker").Shadowless().Require<ModelView>(),
            validColor = Color.Hex(0x3FD653),
            blockedColor = Tone.Close.Face,
            holdPositionThresh = HoldWobble,
            mayPickUp = LoungeWindows.AllowPickingUp,
        };

        // The end of the room that a wide screen shows beside the kitchen.
        var nearKitchen = new Node("Near the kitchen").At(Floor.Min.X + 1, 0, Floor.Min.Y + 1).With(BoxCollider.Standing(2, WallHeight, 2));

        var style = plan.Lounge;
        var shell = LoungeRoom.Shell(style).ToStillNode("Shell");
        // By day the node is still there but empty.
        var glow = new Node("Night glow").Holding(style.IsNight ? [LoungeRoom.NightGlow.ToStillNode().Shadowless()] : []);
        // The window covering is shaded by the style's View, unlike the other parts, which take
        // its Shade. The corner near the kitchen is both a child here and the collider that
        // DecorRemover uses.
        return new Node("Room").At(Place).Turned(Yaw)
            .Holding(
                shell,
                glow,
                coverings.floorContainer,
                coverings.wallsContainer,
                coverings.windowContainer,
                editor.gridPlane,
                editor.selectedHighlight.Node,
                editor.decorContainer,
                LoungeWall(yaw: 0, WindowOffset),
                LoungeWall(yaw: -90, -WindowOffset),
                new Node("Doormat") { Tag = LoungeTags.Blocker }.At(Doormat).With(BoxCollider.Standing(0.9f, 1, 0.4f)),
                nearKitchen)
            .With(
                new DecorManager { decors = catalogue },
                new StorageManager { cafe = cafe },
                coverings,
                editor,
                new DecorRewardsController { rewardObject = LoungeMarks.Reward },
                new DecorRemover { removerCollider = nearKitchen.Require<BoxCollider>() },
                new LoungeShade
                {
                    parts =
                    [
                        (shell, style.Shade),
                        (coverings.floorContainer, style.Shade),
                        (coverings.wallsContainer, style.Shade),
                        (coverings.windowContainer, style.View),
                        (editor.decorContainer, style.Shade),
                    ],
                },
                new LoungeEffects());

        // Takes the first match in the catalogue's order as the default, and throws if the
        // catalogue has no decor of that kind.
        Node Covered(string name, Func<Decor, bool> isOfKind) => new Node(name).Holding(DecorObject.Create(catalogue.First(isOfKind)).Node);
    }

    /// <summary>What a wall decor has to touch, and the window that it must not.</summary>
    private static Node LoungeWall(float yaw, float windowX)
    {
        // Half the side plus half the thickness puts the wall's inner face on the edge of the
        // floor: with a side of 6 and a thickness of 0.2 the centre is at 3.1 and the face at 3.
        const float Middle = (SideLength + Walls.Thickness) / 2;
        return new Node().Turned(yaw).Holding(
            new Node("Wall") { Tag = LoungeTags.Wall }.At(0, 0, Middle).With(BoxCollider.Standing(SideLength, WallHeight, Walls.Thickness)),
            new Node("Window") { Tag = LoungeTags.Blocker }.At(windowX, SillHeight, Middle)
                .With(BoxCollider.Standing(WindowWidth, WallHeight - SillHeight, Walls.Thickness)));
    }
}
