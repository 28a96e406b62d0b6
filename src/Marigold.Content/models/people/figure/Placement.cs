namespace Marigold.Content;

/// <summary>Where a piece of a person is, in the person's space.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>The placement of something given in this one's space, which must be scaled evenly.</summary>
    public Placement Child(Vector3 position, Quaternion rotation, Vector3 scale) =>
        new(Position + Vector3.Transform(position * Scale, Rotation), Rotation * rotation, Scale * scale);

    public void ApplyTo(Node node) => (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Position, Rotation, Scale);
}
