namespace Marigold.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where it meets a plane; null when it runs along it or away from it.</summary>
    public Vector3? Hit(Plane plane)
    {
        var distance = -Plane.DotCoordinate(plane, Origin) / Plane.DotNormal(plane, Direction);
        return float.IsFinite(distance) && distance >= 0 ? PointAt(distance) : null;
    }
}
