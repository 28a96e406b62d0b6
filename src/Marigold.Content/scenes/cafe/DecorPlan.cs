namespace Marigold.Content;

/// <summary>One decor item as it stands in a cafe's scene. Points and footprints are in the world, and hold for all its looks.</summary>
/// <param name="Data">The path of its <see cref="PDecor"/>.</param>
/// <param name="Looks">One for each variant, the shabby one first; each is modelled about <paramref name="Place"/>.</param>
public sealed record DecorPlan(string Data, Vector3 Place, IReadOnlyList<Model> Looks)
{
    private const float ButtonHeight = 1.1f;

    public float Yaw { get; init; }

    /// <summary>The floor that nobody can walk on.</summary>
    public IReadOnlyList<Footprint> Blocks { get; init; } = [];

    /// <summary>Where its price button floats.</summary>
    public Vector3 ButtonPoint { get; init; } = Place + ButtonHeight * Vector3.UnitY;

    /// <summary>The floor point that the camera centres on while a variant is chosen.</summary>
    public Vector3 Focus { get; init; } = Place;

    public IReadOnlyList<Viewpoint> Viewpoints { get; init; } = [];

    public bool HidesWhileCooking { get; init; }

    /// <summary>Off for floors, which would only shade themselves.</summary>
    public bool CastsShadow { get; init; } = true;

    /// <summary>The last part of its data path, such as "Piano".</summary>
    public string Name => Data[(Data.LastIndexOf('#') + 1)..];

    /// <summary>A still node that shows one of its looks, placed in the world.</summary>
    public Node Show(int look) =>
        new Node($"{Name} {look}") { Position = Place, Rotation = Angles.Euler(Yaw, 0, 0) }
            .With(new ModelView { Model = Looks[look], IsStill = true, CastsShadow = CastsShadow });

    /// <summary>With one more blocked rectangle, whose middle is x and z away from its place.</summary>
    public DecorPlan Blocking(float width, float depth, float x = 0, float z = 0)
    {
        var (middle, half) = (new Vector2(Place.X + x, Place.Z + z), new Vector2(width, depth) / 2);
        return this with { Blocks = [.. Blocks, new Footprint(middle - half, middle + half)] };
    }

    /// <summary>
    /// With one more viewing point, this far from its place. The visitor faces the item, or the part of it that lies <paramref name="atX"/>
    /// across from its place, such as one of two tables, and speaks away from it.
    /// </summary>
    public DecorPlan SeenFrom(float x, float z, float atX = 0)
    {
        var yaw = float.RadiansToDegrees(MathF.Atan2(atX - x, -z));
        return this with { Viewpoints = [.. Viewpoints, new Viewpoint(Name, new Vector3(Place.X + x, 0, Place.Z + z), yaw, x >= atX)] };
    }

    /// <summary>With its button this far from its place, and the camera's focus on the floor that is seen behind the button.</summary>
    public DecorPlan PricedAt(float x, float y, float z = 0)
    {
        var button = Place + new Vector3(x, y, z);
        var (sin, cos) = float.SinCos(float.DegreesToRadians(FloorPlan.CameraYaw));
        var behind = button.Y / MathF.Tan(float.DegreesToRadians(FloorPlan.CameraPitch));
        return this with { ButtonPoint = button, Focus = new Vector3(button.X + sin * behind, 0, button.Z + cos * behind) };
    }
}
