namespace Marigold.Engine;

// Left-handed: y is up, the floor is x-z, forward is +z, and yaw is clockwise seen from above. Angles are degrees.
public partial class Node
{
    private Matrix4x4 world;
    private bool isWorldKnown;

    public Vector3 LocalPosition { get; set { field = value; InvalidateWorld(); } }

    public Quaternion LocalRotation { get; set { field = value; InvalidateWorld(); } } = Quaternion.Identity;

    public Vector3 LocalScale { get; set { field = value; InvalidateWorld(); } } = Vector3.One;

    /// <summary>Setting it replaces the whole local rotation.</summary>
    public float LocalYaw
    {
        get => Angles.YawOf(LocalRotation);
        set => LocalRotation = Angles.Yaw(value);
    }

    public Vector3 Position
    {
        get => World.Translation;
        set => LocalPosition = Matrix4x4.Invert(ParentSpace, out var toLocal) ? Vector3.Transform(value, toLocal) : LocalPosition;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>Setting it replaces the whole rotation.</summary>
    public float Yaw
    {
        get => Angles.YawOf(Rotation);
        set => Rotation = Angles.Yaw(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>From this node's space to the world's.</summary>
    public Matrix4x4 World
    {
        get
        {
            if (!isWorldKnown)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                world = local * ParentSpace;
                isWorldKnown = true;
            }
            return world;
        }
    }

    /// <summary>The space in which the local placement is given. Whoever overrides it invalidates the world when it changes.</summary>
    protected virtual Matrix4x4 ParentSpace => Parent?.World ?? Matrix4x4.Identity;

    protected internal void InvalidateWorld()
    {
        if (!isWorldKnown)
            return;
        isWorldKnown = false;
        foreach (var child in children)
            child.InvalidateWorld();
    }
}
