namespace Marigold.UI;

/// <summary>Lays a window out for a 4:3 screen, and back again when the screen takes another shape.</summary>
public sealed class IPadAdapter : Component
{
    /// <summary>A canvas that gets the larger area of <see cref="RefResolutionSwitcher"/>.</summary>
    public Canvas? canvasScaler;

    /// <summary>A window, otherwise as high as its content, that is stretched over the screen's height.</summary>
    public Widget? shopWindowRect;

    // Canvas units: that window's width, and what it leaves free above and below.
    public int shopWindowWidth;
    public int shopWindowTop;
    public int shopWindowBottom;

    public bool scaleThisObject;
    public Vector3 IPadScale = Vector3.One;
    public Vector3 DefaultScale = Vector3.One;

    /// <summary>Where the window was before it was stretched.</summary>
    private (Vector2 Size, Vector3 Position)? usualPlace;

    public static bool IsTablet => Runtime.Screen.Aspect is > 1.3f and < 1.4f;

    protected override void Enabled()
    {
        Listen(Runtime.Screen.Resized, Adapt);
        Adapt();
    }

    private void Adapt()
    {
        canvasScaler?.ReferenceResolution = RefResolutionSwitcher.ResolutionFor(IsTablet);
        if (scaleThisObject)
            Node.LocalScale = IsTablet ? IPadScale : DefaultScale;
        if (shopWindowRect is not { } window)
            return;

        var (size, position) = usualPlace ??= (window.Size, window.LocalPosition);
        window.Pinned(Anchor.Center).At(position).Size = size;
        var (margin, rise) = ((shopWindowTop + shopWindowBottom) / 2f, (shopWindowBottom - shopWindowTop) / 2f);
        if (IsTablet)
            window.Sized(shopWindowWidth, 0).FillHeight(margin).At(0, rise);
    }
}
