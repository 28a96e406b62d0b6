namespace Marigold.Engine;

/// <summary>
/// A rectangle on a canvas; by itself an unseen group. <see cref="Node.LocalPosition"/> is the offset of its pivot from its
/// anchor in canvas units, y up, and <see cref="Node.Position"/> is its pivot in screen pixels.
/// </summary>
public partial class Widget(string name = "") : Node(name)
{
    /// <summary>Multiplies that of everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Light added to it and everything below it, from 0 to 1.</summary>
    public float Glow { get; set; }

    /// <summary>Draws it and everything below it without colour.</summary>
    public bool Greyscale { get; set; }

    /// <summary>What lies outside its rectangle is neither drawn nor tapped.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>
    /// Rectangles of the screen, in pixels, in which neither it nor anything below it is drawn: where something of the world stands in
    /// front of a widget that is drawn over every model.
    /// </summary>
    public IReadOnlyList<Rect> CutOuts { get; set; } = [];

    /// <summary>A tap on its rectangle goes no further. Controls and popups start with it on.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Taps go through it and everything below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The screen points at which a tap goes past this widget, though it covers them, to what lies under it.</summary>
    public Func<Vector2, bool>? LetsPointerThroughAt { get; set; }

    /// <summary>
    /// It lies over what is behind it on purpose, as the shade behind a window lies over the cafe and its HUD: nothing that it
    /// covers is meant to be read. It holds for everything below it.
    /// </summary>
    public bool Veils { get; set; }

    /// <summary>What it points at, as a hand does, and so lies over on purpose, with all that it holds. It holds for everything below it.</summary>
    public Widget? Marks { get; set; }

    /// <summary>
    /// What the back key does while this is the topmost widget that answers it: it presses the button given, as a tap would. Null as
    /// an answer means that nothing may be closed here, and the key does nothing. A widget without it answers only if it blocks the
    /// pointer across the whole screen, and then does nothing; otherwise the key goes on to what lies below.
    /// </summary>
    public Func<Button?>? Back { get; set; }

    /// <summary>Its own switch. While it is off, the controls in it are disabled but still block the pointer.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var button in FindAll<Button>().ToList())
                button.RefreshState();
        }
    } = true;

    public bool IsInteractable => Interactable && (Container?.IsInteractable ?? true);

    /// <summary>The upright rectangle around it, in screen pixels.</summary>
    public Rect ScreenRect => Rect.Transformed(World);

    /// <summary>For the host, to keep what it has drawn for this widget.</summary>
    public object? Rendering { get; set; }

    internal virtual bool LetsPointerThrough => IgnoresPointer;

    /// <summary>A screen point in the space of <see cref="Rect"/>; not a number while the widget is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        var world = World;
        Matrix3x2.Invert(new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42), out var toLocal);
        return Vector2.Transform(screenPoint, toLocal);
    }

    public virtual bool Covers(Vector2 screenPoint) => Rect.Contains(ToLocal(screenPoint));
}
