/*
 * Builds the decor as a tree of chunks, items and looks. Chunk loads a group's data and builds its
 * items first, then collects their PDecorObject components for its own. DecorItem makes one node
 * per look and gives each look interaction points that stand on viewpoint nodes shared by the
 * whole item.
 */
namespace Marigold.Content;

public sealed partial class CafeScene
{
    /// <summary>The camera aims this far in front of a piece, which lifts it into the middle of what its window leaves free.</summary>
    private static readonly Vector3 DrawerAllowance = Vector3.Transform(new Vector3(0, 0, -1.1f), Angles.Yaw(FloorPlan.CameraYaw));

    private IEnumerable<DecorPlan> AllDecor => plan.Decor.SelectMany(chunk => chunk.Items);

    private Node Decor()
    {
        var chunks = new Node("Decor").Holding(plan.Decor.Select(Chunk));
        return chunks.With(new PDecorationController { cafe = cafe, decorChunksContainer = chunks });
    }

    private static Node Chunk(DecorChunkPlan plan)
    {
        var data = Runtime.Assets.Load<PDecorChunk>(plan.Data);
        var chunk = new Node(data.nameID).Holding(plan.Items.Select(DecorItem));
        var focus = chunk.Add(new Node("Focus").At(plan.Focus).With(new CameraFocusTarget { zoom = plan.Zoom }));
        // The energy mark goes under its place, but the component it hands out is attached to the
        // chunk itself below.
        chunk.Add(new Node("Energy place").At(plan.EnergyPoint).Marked(Targets.EnergyPlace(data)))
            .Add(DecorMarks.Energy(data, out var energy));
        return chunk.With(
            new Timer { uid = data.timerUID },
            new PDecorChunkObject { decorChunk = data, decorObjects = [.. chunk.FindAll<PDecorObject>()], focusObject = focus },
            energy);
    }

    private static Node DecorItem(DecorPlan plan)
    {
        var decor = Runtime.Assets.Load<PDecor>(plan.Data);
        var item = new Node(plan.Name);
        // The list is needed: every look reads these places, and a lazy query would add new
        // viewpoint nodes for each look.
        var places = plan.Viewpoints.Select(point => item.Add(new Node("Viewpoint").At(point.Position).Turned(point.Yaw))).ToList();

        // All looks start hidden. The saved one is shown when the cafe's progress is loaded.
        var looks = Enumerable.Range(0, plan.Looks.Count).Select(look => item.Add(new Node($"{plan.Name} {look}").Hidden().With(
            new DecorLook(plan, look, decor),
            new PDecorInteractPoints { isBase = look == 0, viewingPoints = [.. plan.Viewpoints.Zip(places, PointFor(look))] })));

        // Spreading the lazy looks is what creates their nodes, so do it just once. The button
        // looks up PDecorObject only when clicked, since the component is not attached yet while
        // the button is being made.
        return item.With(new PDecorObject
        {
            decor = decor,
            variations = [.. looks],
            hideOnCookingStart = plan.HidesWhileCooking,
            focusObject = item.Add(new Node("Focus").At(plan.Focus + DrawerAllowance)),
            editButton = item.Add(DecorMarks.PriceButton(() => item.Require<PDecorObject>().EditButtonClick()).At(plan.ButtonPoint)),
        });

        // Look 0 is the base look and gets prefixed ids, so a viewpoint "sofa" is ShabbyPrefix +
        // "sofa" there and plain "sofa" in looks 1 and up.
        static Func<Viewpoint, Node, InteractPoint> PointFor(int look) => (viewpoint, place) => new InteractPoint(place, isBase: look == 0)
        {
            id = look == 0 ? Viewpoint.ShabbyPrefix + viewpoint.Id : viewpoint.Id,
            dialoguePosition = viewpoint.HasBubbleOnRight ? DialoguePosition.Right : DialoguePosition.Left,
        };
    }
}
