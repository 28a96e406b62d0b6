namespace Marigold.Testing;

// The player's hand. It posts what the window would, so a test reaches only what a player can. For names see Sight.Named.
public sealed partial class Playtest
{
    /// <summary>Seconds to wait for a target that is still on its way.</summary>
    private const float ReachingTime = 4;

    /// <summary>Taps a widget or a scene object, scrolling to it. One that stays hidden, disabled or covered is an error.</summary>
    public Playtest Tap(string name) => TapAt(PointOf(name));

    public Playtest Tap(Node target) => TapAt(PointOf(target));

    public Playtest Tap(Component target) => Tap(target.Node);

    /// <param name="point">Screen pixels from the lower left.</param>
    public Playtest TapAt(Vector2 point) => Press(point).Release();

    public Playtest Hold(string name, float seconds) => Press(PointOf(name)).Wait(seconds).Release();

    public Playtest Drag(string name, Vector2 byPixels)
    {
        var from = PointOf(name);
        return Drag(from, from + byPixels);
    }

    public Playtest Drag(Vector2 from, Vector2 to, float seconds = 0.3f) => Press(from).MoveTo(to, seconds).Release();

    /// <param name="notches">Away from the player is positive.</param>
    /// <param name="over">The middle of the screen unless it is given.</param>
    public Playtest Wheel(float notches, string? over = null)
    {
        MoveTo(over is null ? Sight.Screen.Center : AreaOf(over).Center);
        Runtime.Input.PostWheel(notches);
        return Step();

        Rect AreaOf(string name) => Shown(name).OfType<Widget>().First().ScreenRect;
    }

    public Playtest Press(Vector2 point) => Post(TouchPhase.Began, point);

    /// <summary>Moves the mouse at an even speed, whether its button is down or not.</summary>
    public Playtest MoveTo(Vector2 point, float seconds = 0)
    {
        var (from, frames) = (Runtime.Input.PointerPosition, Math.Max(1, FramesIn(seconds)));
        for (var frame = 1f; frame <= frames; frame++)
            Post(TouchPhase.Moved, Vector2.Lerp(from, point, frame / frames));
        return this;
    }

    public Playtest Release() => Post(TouchPhase.Ended, Runtime.Input.PointerPosition);

    public Playtest PressKey(Key key)
    {
        Runtime.Input.Post(key);
        return Step();
    }

    /// <summary>Whether a tap would reach it in this very frame.</summary>
    public bool CanTap(string name) => Targets(name).Exists(target => Aim.At(target).Point is not null);

    /// <summary>Where <see cref="Tap(string)"/> would tap, after the same wait.</summary>
    public Vector2 PointOf(string name) => Reach($"\"{name}\"", () => Targets(name));

    public Vector2 PointOf(Node target) => Reach(target.Path, () => [target]);

    private static List<Node> Targets(string name)
    {
        var all = Sight.Named(name);
        var controls = all.FindAll(node => node.IsActiveInScene && Aim.IsControl(node));
        return controls.Count > 0 ? controls : all;
    }

    private Vector2 Reach(string what, Func<List<Node>> targets)
    {
        Vector2? point = null;
        if (TryWait(() => targets().Exists(target => (point = Aim.At(target).Point) is not null), ReachingTime))
            return point!.Value;

        var reasons = targets().OrderByDescending(Sight.IsShown).Take(3).Select(target => $"{target.Path} {Aim.At(target).Obstacle}");
        throw Failure($"Can't tap {what}: {string.Join("; ", reasons.DefaultIfEmpty("nothing has that name or text"))}. {Situation}");
    }

    private Playtest Post(TouchPhase phase, Vector2 point)
    {
        Runtime.Input.Post(new Touch(Touch.Mouse, phase, point));
        return Step();
    }
}
