namespace Marigold.UI;

/// <summary>Switches its canvas between the usual area and a larger one, in which everything is drawn smaller.</summary>
public sealed class RefResolutionSwitcher : Component
{
    public static Vector2 ResolutionFor(bool isTablet) => isTablet ? new(2280, 1283) : new(1920, 1080);

    public void SetIPad() => ((Canvas)Node).ReferenceResolution = ResolutionFor(isTablet: true);

    public void SetDefault() => ((Canvas)Node).ReferenceResolution = ResolutionFor(isTablet: false);
}
