namespace Marigold.Engine;

/// <summary>The root of a tree of widgets. Only what is on an active canvas is drawn and tapped.</summary>
public abstract class CanvasBase(string name) : Widget(name)
{
    /// <summary>Among canvases of its kind, a higher one is on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>The area, in canvas units, that always fits the screen.</summary>
    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            FitScreen();
        }
    } = new(1920, 1080);

    /// <summary>Screen pixels to a canvas unit.</summary>
    public virtual float PixelScale =>
        Math.Min(Runtime.Screen.Width / ReferenceResolution.X, Runtime.Screen.Height / ReferenceResolution.Y);

    public virtual bool IsSeen => true;

    internal override Widget? Container => null;

    internal virtual void FitScreen() => InvalidateWorld();

    protected override void ActivityChanged()
    {
        Runtime.Widgets.SetActive(this, IsActiveInScene);
        FitScreen();
    }
}
