namespace Marigold.Engine;

/// <summary>A box at any rotation, in world space.</summary>
public readonly record struct TurnedBox(Vector3 Center, Vector3 HalfSize, Quaternion Rotation)
{
    /// <summary>Boxes that only touch do not overlap, whatever the rounding.</summary>
    private const float Skin = 1e-4f;

    /// <summary>How far along the ray it is met: 0 from inside, null on a miss.</summary>
    public float? DistanceAlong(Ray ray)
    {
        var toLocal = Quaternion.Conjugate(Rotation);
        var origin = Vector3.Transform(ray.Origin - Center, toLocal);
        var direction = Vector3.Transform(ray.Direction, toLocal);
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > HalfSize[axis])
                    return null;
                continue;
            }
            var low = (-HalfSize[axis] - origin[axis]) / direction[axis];
            var high = (HalfSize[axis] - origin[axis]) / direction[axis];
            enter = MathF.Max(enter, MathF.Min(low, high));
            leave = MathF.Min(leave, MathF.Max(low, high));
        }
        return enter <= leave ? enter : null;
    }

    /// <summary>Two boxes overlap unless a face's normal, or the cross product of two edges, separates them.</summary>
    public bool Overlaps(in TurnedBox other)
    {
        var offset = other.Center - Center;
        if (offset.Length() > HalfSize.Length() + other.HalfSize.Length())
            return false;

        for (var i = 0; i < 3; i++)
        {
            if (Separates(Axis(i), other) || Separates(other.Axis(i), other))
                return false;
            for (var j = 0; j < 3; j++)
            {
                var across = Vector3.Cross(Axis(i), other.Axis(j));
                if (across.LengthSquared() > 1e-6f && Separates(Vector3.Normalize(across), other))
                    return false;
            }
        }
        return true;
    }

    private Vector3 Axis(int index) => Vector3.Transform(Vector3.Zero.WithElement(index, 1), Rotation);

    private bool Separates(Vector3 axis, in TurnedBox other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) >= Reach(axis) + other.Reach(axis) - Skin;

    private float Reach(Vector3 axis) => Vector3.Dot(Vector3.Abs(Vector3.Transform(axis, Quaternion.Conjugate(Rotation))), HalfSize);
}
