namespace Marigold.UI;

// Arriving in a cafe.
public sealed partial class UIController
{
    /// <summary>The cafe that was loaded last. It stays while the map is shown.</summary>
    public static Cafe? currentCafe { get; private set; }

    private void ListenToCafe() => Listen(CafeController.OnCafeLoaded, OnCafeLoaded);

    private void OnCafeLoaded(Cafe cafe)
    {
        currentCafe = cafe;
        Runtime.Flow.Send("P_OnCafeLoad");
        ResetPermanentBoostersToggle();
    }
}
