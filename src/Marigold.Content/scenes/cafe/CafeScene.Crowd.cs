/*
 * Builds the visitors who stroll through the cafe, apart from the guests at the counter. Crowd
 * places an arrival point and an exit and gives the controller one template for each guest plan,
 * so visitors share the guests' appearances. Visitor makes the walker that such a template
 * returns.
 */
namespace Marigold.Content;

public sealed partial class CafeScene
{
    private const string VisitorLayer = "visitor";
    private const float VisitorSpeed = 1.5f;

    private Node Crowd()
    {
        var (arrival, exit) = (new Node("Arrival").At(FloorPlan.StreetArrival), new Node("Exit").At(FloorPlan.StreetExit));
        // The trigger reacts to VisitorLayer, which Visitor sets on the walker's root; change one
        // without the other and visitors no longer set it off.
        exit.With(new BoxTrigger { Layers = VisitorLayer, Size = new Vector3(0.3f) }, new DESTROYER());
        return new Node("Visitors").Holding(arrival, exit).With(new CustomersCafeController
        {
            customers = [.. plan.Guests.Select(guest => new Template(() => Visitor(guest.Appearance)))],
            interactPointActions = plan.VisitorTalk is { } talk ? Runtime.Assets.Load<InteractPointActions>(talk) : new(),
            customersCrowdSettings = new() { exitThreshold = 0.06f, maxCustomersAmount = 8, openingCustomersAmount = 5 },
            customersWalkSpawn = arrival,
            destroyer = exit,
            walkSpawnDelay = new Vector2(0.5f, 2.5f),
            doorwayPlan = (FloorPlan.Doorway, FloorPlan.ThroughTheDoor),
            indoors = FloorPlan.Building,
        });
    }

    private static Node Visitor(Appearance appearance)
    {
        var visitor = People.Visitor(appearance, VisitorSpeed);
        visitor.Layer = VisitorLayer;
        visitor.Figure.With(new ComingAndGoing(FloorPlan.StreetExit));
        return visitor.With(
            BoxCollider.Standing(width: 0.1f, height: 1, depth: 0.1f),
            new CustomerCrowd { bubble = VisitorBubble.Build, phone = visitor.Figure.Phone, maxInteractPoints = 5 });
    }
}
