/*
 * Checks the meshes that Shapes and Model build by measuring them: enclosed volume, bounds, number
 * of triangles and the colours of their corners. Solids pairs each model with the volume that
 * geometry gives for it, and its keys feed the theory on closed solids.
 */
namespace Marigold.Engine.Tests;

public class ShapeTests
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);
    /// <summary>
    /// Area 3, a 2 by 2 square less a 1 by 1 corner, so a depth of 2 gives the volume 6 below.
    /// </summary>
    private static readonly Corner[] LetterL = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// The rounded box adds up a core of 1, six slabs of 0.5, twelve quarter cylinders and eight
    /// eighths of a ball. The capsule's 3 includes its round ends, whereas the rod's ends lie
    /// beyond its length of 5.
    /// </summary>
    private static readonly Dictionary<string, (Model Model, double Volume)> Solids = new()
    {
        ["box"] = (Shapes.Box(1, 2, 3, Red), 6),
        ["rounded box"] = (Shapes.RoundedBox(2, 2, 2, Red, rounding: 0.5f), 1 + 3 + 3 * Math.PI / 4 + Math.PI / 6),
        ["ball"] = (Shapes.Ball(1, Red), 4 * Math.PI / 3),
        ["dome"] = (Shapes.Dome(1, 3, Red), 2 * Math.PI),
        ["cone"] = (Shapes.Cone(1, 3, Red), Math.PI),
        ["capsule"] = (Shapes.Capsule(1, 3, Red), 7 * Math.PI / 3),
        ["ring"] = (Shapes.Ring(2, 1, Red), Math.PI * Math.PI),
        ["lathe given from the top"] = (Shapes.Lathe(Red, (0, 2), (1, 2), (1, 0), (0, 0)), 2 * Math.PI),
        ["rod"] = (Shapes.Rod(Vector3.Zero, new Vector3(0, 3, 4), 1, Red), 19 * Math.PI / 3),
        ["arc"] = (Shapes.Arc(2, 1, Red), Math.PI * Math.PI / 2 + Math.PI / 6),
        ["concave outline"] = (Shapes.Extrude(LetterL, 2, Red), 6),
        ["clockwise outline"] = (Shapes.Slab(LetterL.Reverse(), 2, Red), 6),
        ["mirrored and stretched"] = (Shapes.Box(1, 1, 1, Red).Turned(30, 40, 50).Mirrored().Scaled(1, 2, 3), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A gap, an overlap or a triangle that faces inwards all change the volume that is summed from a point outside.</summary>
    [Theory, MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (model, volume) = Solids[name];
        var mesh = model.At(5, 6, 7).Mesh;
        var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices.Span[index].Position);

        // Each triangle forms a tetrahedron with the origin. Those facing away from it add volume
        // and those facing it subtract, which leaves what is enclosed.
        var summed = corners.Chunk(3).Sum(at => Vector3.Dot(at[0], Vector3.Cross(at[1], at[2])) / 6.0);

        // Flat facets cut inside a curve and lose a little volume; above the true value only
        // rounding is allowed.
        Assert.InRange(summed / volume, 0.97, 1.001);
    }

    [Fact]
    public void Calls_act_in_order_and_a_stack_rests_on_what_is_below()
    {
        var plank = Shapes.Box(4, 1, 2, Red);

        // Turned and then doubled, the upper plank is 4 by 2 by 8. It rests at height 1, so the
        // top is at 3.
        var bounds = Shapes.Stack(plank, plank.Turned(yaw: 90).Scaled(2)).At(10, 0).Bounds;

        Assert.True(Vector3.Distance(new Vector3(8, 0, -4), bounds.Min) < 1e-4f, $"{bounds}");
        Assert.True(Vector3.Distance(new Vector3(12, 3, 4), bounds.Max) < 1e-4f, $"{bounds}");
    }

    [Fact]
    public void Curves_are_cut_for_the_size_they_end_up_with()
    {
        var ball = Shapes.Ball(1, Red);
        var berry = Shapes.Ball(0.03f, Red).Mesh.TriangleCount;

        Assert.InRange(berry, 20, 50);
        Assert.Equal(berry, ball.Scaled(0.03f).Mesh.TriangleCount);
        Assert.Equal(berry, ball.CutFor(0.03f).Mesh.TriangleCount);
        Assert.True(ball.Tessellate(detail: 4).TriangleCount > 2 * ball.Mesh.TriangleCount);
    }

    [Fact]
    public void Paint_reaches_only_its_own_part_and_glass_is_sorted_last()
    {
        var tile = Shapes.Tile(1, 1, Red);

        // The glass tile is given first but must come last in the indices. The second tile has no
        // blue to replace and stays red.
        var mesh = Model.Of(tile.Recoloured(Red, Blue.WithAlpha(0.5f)).Glossy(), tile.Recoloured(Blue, Color.White)).Mesh;

        var inOrder = mesh.Indices.ToArray().Select(index => mesh.Vertices.Span[index]).ToList();
        Assert.Equal(6, mesh.SolidIndexCount);
        Assert.All(inOrder[..6], vertex => Assert.Equal((Red, 0), (vertex.Color, vertex.Gloss)));
        Assert.All(inOrder[6..], vertex => Assert.Equal((Blue, 255), (vertex.Color.WithAlpha(1), vertex.Gloss)));
    }
}
