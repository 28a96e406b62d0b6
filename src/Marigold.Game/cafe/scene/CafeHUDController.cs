namespace Marigold.Cafes;

/// <summary>Keeps a HUD out of sight in the kind of cafe that it does not belong to.</summary>
public sealed class CafeHUDController : Component
{
    public required View cafeHUD;
    public bool isEventCafeHUD;

    protected override void Enabled()
    {
        if (UIController.currentCafe is { } cafe && cafe.isEventCafe != isEventCafeHUD)
            cafeHUD.Hide(instant: true);
    }
}
