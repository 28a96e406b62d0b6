/*
 * Builds tweens that write a node's position, scale, rotation or a caller's own value as eased
 * progress runs from 0 to 1. Those with a goal pass through one helper, which pairs a getter and
 * setter with the matching lerp. Path and turn tweens compute their value from progress directly.
 */
namespace Marigold.Engine;

/// <summary>Starts tweens on a node. Those with a goal start from whatever value they find when they begin.</summary>
public static class Tweening
{
    /// <param name="apply">Takes the eased progress, from 0 to 1.</param>
    public static Tween Tween(this Node target, float duration, Action<float> apply) => new(target, duration, apply);

    public static Tween TweenValue(this Node target, Func<float> get, Action<float> set, float to, float duration) =>
        Towards(target, get, set, to, duration, float.Lerp);

    public static Tween TweenValue(this Node target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        Towards(target, get, set, to, duration, Vector2.Lerp);

    public static Tween TweenValue(this Node target, Func<Color> get, Action<Color> set, Color to, float duration) =>
        Towards(target, get, set, to, duration, Color.Lerp);

    public static Tween MoveTo(this Node node, Vector3 position, float duration) =>
        Towards(node, () => node.Position, value => node.Position = value, position, duration, Vector3.Lerp);

    public static Tween MoveLocalTo(this Node node, Vector3 position, float duration) =>
        Towards(node, () => node.LocalPosition, value => node.LocalPosition = value, position, duration, Vector3.Lerp);

    /// <summary>
    /// The goal is fixed at this call, but the start is read when the tween begins. From x = 2 with
    /// offset 3 the goal is 5, even if the node has since moved to 4.
    /// </summary>
    public static Tween MoveLocalBy(this Node node, Vector3 offset, float duration) =>
        node.MoveLocalTo(node.LocalPosition + offset, duration);

    public static Tween MoveAlong(this Node node, TweenPath path, float duration) =>
        node.Tween(duration, t => node.Position = path.PointAt(t));

    public static Tween ScaleTo(this Node node, float scale, float duration) => node.ScaleTo(new Vector3(scale), duration);

    public static Tween ScaleTo(this Node node, Vector3 scale, float duration) =>
        Towards(node, () => node.LocalScale, value => node.LocalScale = value, scale, duration, Vector3.Lerp);

    /// <summary>Jumps to a fraction of its present scale and grows back.</summary>
    public static Tween ScaleFrom(this Node node, float fraction, float duration)
    {
        // Read before the scale is overwritten, since it becomes the goal: scale 2 with fraction
        // 0.5 drops to 1 at once, then grows to 2.
        var full = node.LocalScale;
        node.LocalScale = full * fraction;
        return node.ScaleTo(full, duration);
    }

    /// <summary>Turns about its own axes, by any number of degrees.</summary>
    public static Tween TurnBy(this Node node, float duration, float yaw = 0, float pitch = 0, float roll = 0)
    {
        var from = Quaternion.Identity;
        // Angles are scaled by progress, not blended between two orientations, so a yaw of 720
        // passes 360 halfway and makes two whole turns.
        return new Tween(node, duration,
            t => node.LocalRotation = from * Angles.Euler(yaw * t, pitch * t, roll * t),
            () => from = node.LocalRotation);
    }

    private static Tween Towards<T>(Node target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp)
    {
        // Both lambdas share this variable: the second stores the starting value that the first
        // blends from.
        var from = to;
        return new Tween(target, duration, t => set(lerp(from, to, t)), () => from = get());
    }
}
