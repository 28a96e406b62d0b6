namespace Marigold.Engine;

/// <summary>
/// Fingers, wheel and keys as they stand in this frame. The host posts events as they come. A frame takes at most one press
/// or release of each finger and leaves the rest queued, so even the quickest taps all arrive, whole and in order.
/// </summary>
public sealed class Input
{
    private const float PinchPixelsPerNotch = 40;

    private readonly Queue<Touch> posted = [];
    private readonly List<Touch> touches = [];
    private List<Key> postedKeys = [];
    private List<Key> keys = [];
    private float postedWheel;

    /// <summary>Fingers that are down or were lifted in this frame, oldest first.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Where the first finger is, or else where the mouse was last seen.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1, -1);

    public bool PointerPressed => touches is [{ Phase: TouchPhase.Began }, ..];
    public bool PointerHeld => touches is [{ IsDown: true }, ..];
    public bool PointerReleased => touches is [{ IsDown: false }, ..];

    /// <summary>Notches that the wheel turned in this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>Pixels by which two fingers spread in this frame, or the wheel's equivalent; null without either.</summary>
    public float? Pinch => touches is [var a, var b]
        ? Vector2.Distance(a.Position, b.Position) - Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta)
        : Wheel != 0 ? Wheel * PinchPixelsPerNotch : null;

    public bool WasPressed(Key key) => keys.Contains(key);

    /// <summary>A move of a finger that is not down is the mouse hovering.</summary>
    public void Post(Touch touch) => posted.Enqueue(touch);

    public void Post(Key key) => postedKeys.Add(key);

    public void PostWheel(float notches) => postedWheel += notches;

    internal void BeginFrame()
    {
        (Wheel, postedWheel) = (postedWheel, 0);
        (keys, postedKeys) = (postedKeys, keys);
        postedKeys.Clear();

        touches.RemoveAll(static touch => !touch.IsDown);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = default };

        while (posted.TryPeek(out var next) && Take(next))
            posted.Dequeue();

        if (touches.Count > 0)
            PointerPosition = touches[0].Position;
    }

    /// <returns>False when the event has to wait for the next frame.</returns>
    private bool Take(Touch next)
    {
        var index = IndexOf(next.Finger);
        if (index < 0)
        {
            if (next.Phase == TouchPhase.Began)
                touches.Add(next);
            PointerPosition = next.Position;
            return true;
        }

        var touch = touches[index];
        if (touch.Phase is not (TouchPhase.Stationary or TouchPhase.Moved))
            return false;

        // The end of a quick swipe gets a frame of its own, in which the finger is still down.
        if (!next.IsDown && touch.Phase == TouchPhase.Moved)
            return false;

        touches[index] = next with
        {
            Phase = next.IsDown ? TouchPhase.Moved : next.Phase,
            Delta = touch.Delta + next.Position - touch.Position,
        };
        return true;
    }

    private int IndexOf(long finger)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Finger == finger)
                return i;
        }
        return -1;
    }
}
