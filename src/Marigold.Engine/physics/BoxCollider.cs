namespace Marigold.Engine;

/// <summary>A box in its node's space that ray casts and overlap tests find on the node's layer, always where the node is now.</summary>
public class BoxCollider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>In world space.</summary>
    public Bounds Bounds => Bounds.Around(Center, Size).Transformed(Node.World);

    /// <summary>In world space.</summary>
    public TurnedBox Box
    {
        get
        {
            var world = Node.World;
            var scale = new Vector3(world.X.Length(), world.Y.Length(), world.Z.Length());
            return new TurnedBox(Vector3.Transform(Center, world), Size * scale / 2, Node.Rotation);
        }
    }

    /// <summary>A box that stands on the node's origin.</summary>
    public static BoxCollider Standing(float width, float height, float depth) =>
        new() { Center = new Vector3(0, height / 2, 0), Size = new Vector3(width, height, depth) };

    public static BoxCollider Around(Bounds local) => new() { Center = local.Center, Size = local.Size };

    protected override void Enabled() => Runtime.Physics.Colliders.Add(this);

    protected override void Disabled() => Runtime.Physics.Colliders.Remove(this);
}
