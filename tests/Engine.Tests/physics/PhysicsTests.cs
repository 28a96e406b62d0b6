/*
 * Places cubes around the origin and puts rays, box queries and a trigger to them. Cube gives a
 * node a BoxCollider of side 1 at height 0, so the expected distances and overlaps can be worked
 * out from half-sides of 0.5.
 */
namespace Marigold.Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    [Fact]
    public void A_ray_finds_what_is_running_ahead_of_it_on_its_layers()
    {
        Cube("Far", 0, 9, "clickable");
        // At double scale the half-side is 1, so the ray meets the near face at 5 − 1 = 4.
        Cube("Near", 0, 5, "target").Scaled(2);
        // "click" begins "clickable", so a mask that matched parts of names would wrongly return
        // this nearer cube.
        Cube("Other layer", 0, 2, "click");
        Cube("Behind", 0, -2, "clickable");
        Cube("Beside", 0.6f, 2, "clickable");
        Cube("Hidden", 0, 1, "clickable").Hidden();

        var hit = Runtime.Physics.Raycast(Ahead, "target, clickable")!.Value;
        Assert.Equal(("Near", 4), (hit.Node.Name, hit.Distance));
        Assert.Equal(["Other layer", "Far"], Runtime.Physics.RaycastAll(Ahead, LayerMask.AllBut("target")).Select(each => each.Node.Name));
        Assert.Null(Runtime.Physics.Raycast(Ahead, ""));
    }

    /// <summary>
    /// Both boxes have half-sides of 0.5, so they touch at 1. Turned by 45 degrees, a cube reaches
    /// 0.707 along x, and 0.5 + 0.707 = 1.207 exceeds 1.15. At (0.9, 0.9) the centres are 1.273
    /// apart on the diagonal, more than 1.207, though upright bounds would overlap.
    /// </summary>
    [Theory]
    [InlineData(0.99f, 0, 0, true)]
    [InlineData(1, 0, 90, false)]
    [InlineData(1.15f, 0, 45, true)]
    [InlineData(0.9f, 0.9f, 45, false)]
    public void Boxes_overlap_as_they_are_turned_and_touching_does_not_count(float x, float z, float yaw, bool overlaps)
    {
        Cube("Cube", x, z).Turned(yaw);
        Assert.Equal(overlaps, Runtime.Physics.OverlapBox(Vector3.Zero, new Vector3(0.5f), Quaternion.Identity, LayerMask.All).Count == 1);
    }

    [Fact]
    public void A_trigger_reports_each_coming_and_going_once()
    {
        var heard = new List<string>();
        var trigger = Root.Add(new Node()).Attach(new BoxTrigger());
        var visitor = Cube("Visitor", 0, 3);
        trigger.OnEnter.Add(collider => heard.Add($"+{collider.Node.Name}"));
        trigger.OnExit.Add(collider => heard.Add($"-{collider.Node.Name}"));

        // Two stops lie inside the trigger, yet one entry is expected.
        foreach (var z in new[] { 2, 0.5f, 0, -2 })
        {
            visitor.At(0, 0, z);
            Step(2);
        }
        Assert.Equal(["+Visitor", "-Visitor"], heard);
    }

    private Node Cube(string name, float x, float z, string layer = "Default") =>
        Root.Add(new Node(name) { Layer = layer }.At(x, 0, z).With(new BoxCollider()));
}
