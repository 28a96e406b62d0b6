/*
 * Carries one ray hit, whose node is read from the collider on demand.
 */
namespace Marigold.Engine;

public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance)
{
    public Node Node => Collider.Node;
}
