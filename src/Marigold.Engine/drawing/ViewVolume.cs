namespace Marigold.Engine;

/// <summary>An orthographic view of the world. It sees as far behind its position as ahead.</summary>
/// <param name="HalfSize">Half its width and height, in world units.</param>
public readonly record struct ViewVolume(Vector3 Position, Quaternion Rotation, Vector2 HalfSize)
{
    public const float Reach = 150;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From the world to the cube from -1 to 1 that is seen: x to the right, y up, z away.</summary>
    public Matrix4x4 ToClip => Matrix4x4.CreateTranslation(-Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
        * Matrix4x4.CreateScale(Vector3.One / new Vector3(HalfSize, Reach));

    public static ViewVolume Of(Camera camera, float aspect) =>
        new(camera.Node.Position, camera.Node.Rotation, new Vector2(aspect, 1) * camera.Size);

    /// <summary>The smallest view with this rotation that holds the whole mesh.</summary>
    public static ViewVolume Fitting(Mesh mesh, Quaternion rotation)
    {
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var seen = mesh.Vertices.IsEmpty ? default : Bounds.Empty;
        foreach (ref readonly var vertex in mesh.Vertices.Span)
            seen = seen.Including(Vector3.Transform(vertex.Position, toView));
        return new(Vector3.Transform(seen.Center, rotation), rotation, Vector2.Max(seen.Size.AsVector2() / 2, new Vector2(0.001f)));
    }

    /// <summary>Whether any of a box may be within the sides of the view that has this <see cref="ToClip"/>.</summary>
    public static bool Holds(in Matrix4x4 toClip, Bounds bounds) =>
        bounds.Transformed(toClip) is { Min: { X: <= 1, Y: <= 1 }, Max: { X: >= -1, Y: >= -1 } };

    /// <summary>The point at a place in the view, given from -1 to 1 each way.</summary>
    public Vector3 PointAt(Vector2 place) => Position + Vector3.Transform(new Vector3(place * HalfSize, 0), Rotation);
}
