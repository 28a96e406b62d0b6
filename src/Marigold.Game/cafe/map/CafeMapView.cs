namespace Marigold.Cafes;

/// <summary>Shows a cafe's building on the map as open or as closed.</summary>
public sealed class CafeMapView : Component
{
    public required Cafe cafe;
    public required Node openedCafe;
    public required Node closedCafe;

    protected override void Started() => (openedCafe.Active, closedCafe.Active) = (cafe.isOpen, !cafe.isOpen);
}
