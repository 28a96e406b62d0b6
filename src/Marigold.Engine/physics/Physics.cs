namespace Marigold.Engine;

/// <summary>Finds the running colliders that a ray or a box meets. Nothing here moves anything.</summary>
public sealed class Physics
{
    internal List<BoxCollider> Colliders { get; } = [];

    /// <summary>The nearest collider ahead of the ray's origin.</summary>
    public RayHit? Raycast(Ray ray, LayerMask layers)
    {
        RayHit? nearest = null;
        foreach (var collider in Colliders)
        {
            if (Cast(ray, layers, collider) is { } hit && (nearest is null || hit.Distance < nearest.Value.Distance))
                nearest = hit;
        }
        return nearest;
    }

    /// <summary>Every collider ahead of the ray's origin, nearest first.</summary>
    public List<RayHit> RaycastAll(Ray ray, LayerMask layers) =>
        [.. Colliders.Select(collider => Cast(ray, layers, collider)).OfType<RayHit>().OrderBy(hit => hit.Distance)];

    public List<BoxCollider> OverlapBox(Vector3 center, Vector3 halfSize, Quaternion rotation, LayerMask layers)
    {
        var found = new List<BoxCollider>();
        Overlap(new TurnedBox(center, halfSize, rotation), layers, found);
        return found;
    }

    internal void Overlap(in TurnedBox box, LayerMask layers, List<BoxCollider> found)
    {
        found.Clear();
        foreach (var collider in Colliders)
        {
            if (layers.Contains(collider.Node.Layer) && box.Overlaps(collider.Box))
                found.Add(collider);
        }
    }

    private static RayHit? Cast(Ray ray, LayerMask layers, BoxCollider collider) =>
        layers.Contains(collider.Node.Layer) && collider.Box.DistanceAlong(ray) is { } distance
            ? new RayHit(collider, ray.PointAt(distance), distance)
            : null;
}
