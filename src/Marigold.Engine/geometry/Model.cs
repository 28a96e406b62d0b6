using System.Runtime.CompilerServices;

namespace Marigold.Engine;

/// <summary>
/// A coloured solid, put together from <see cref="Shapes"/>. It never changes, so it can be shared by any number of nodes and
/// threads. Composing only notes what to do; the triangles are made once, when they are first asked for.
/// </summary>
public sealed partial class Model
{
    private readonly Action<MeshBuilder> build;
    private StrongBox<Bounds>? bounds;
    private Mesh? mesh;

    private Model(Action<MeshBuilder> build) => this.build = build;

    public static Model Empty { get; } = new(static _ => { });

    public Mesh Mesh => mesh ?? System.Threading.Interlocked.CompareExchange(ref mesh, Tessellate(detail: 1), null) ?? mesh;

    public Bounds Bounds => mesh?.Bounds ?? (bounds ??= new(Measure())).Value;

    public Vector3 Size => Bounds.Size;

    /// <summary>The height of the highest point.</summary>
    public float Top => Bounds.Max.Y;

    public static Model Of(params IEnumerable<Model> parts)
    {
        Model[] all = [.. parts];
        if (Array.IndexOf(all, null) is >= 0 and var missing)
            throw new ArgumentException($"Part {missing} is null. Is it a static field that is declared further down?", nameof(parts));
        return new Model(builder =>
        {
            foreach (var part in all)
                part.build(builder);
        });
    }

    /// <summary>This model together with more parts.</summary>
    public Model With(params IEnumerable<Model> parts) => Of(parts.Prepend(this));

    /// <summary>A new mesh that is smooth at <paramref name="detail"/> times the magnification of a cafe.</summary>
    public Mesh Tessellate(float detail)
    {
        using var builder = new MeshBuilder(detail);
        build(builder);
        return builder.ToMesh(copies: true);
    }

    /// <summary>The same for a mesh that is drawn once, without leaving its triangles to the garbage collector.</summary>
    public BorrowedMesh Borrow(float detail)
    {
        var builder = new MeshBuilder(detail);
        build(builder);
        return new BorrowedMesh(builder);
    }

    /// <summary>The same shape, with its curves cut as if it were scaled so: for what a node or an effect will shrink or enlarge.</summary>
    public Model CutFor(float scale) => new(builder =>
    {
        var outer = builder.Detail;
        builder.Detail = outer * scale;
        build(builder);
        builder.Detail = outer;
    });

    /// <summary>A node that shows this model.</summary>
    public Node ToNode(string name = "") => new Node(name).With(new ModelView { Model = this });

    /// <summary>The same for scenery; see <see cref="ModelView.IsStill"/>.</summary>
    public Node ToStillNode(string name = "") => new Node(name).With(new ModelView { Model = this, IsStill = true });

    internal static Model Shape(Color color, Action<MeshBuilder> addTriangles) => new(builder =>
    {
        builder.BeginShape(color);
        addTriangles(builder);
    });

    private Bounds Measure()
    {
        var builder = new MeshBuilder(detail: 1, measuresOnly: true);
        build(builder);
        return builder.Bounds == Bounds.Empty ? default : builder.Bounds;
    }
}
