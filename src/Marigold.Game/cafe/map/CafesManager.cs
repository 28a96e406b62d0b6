namespace Marigold.Cafes;

/// <summary>For the whole run: has all cafes loaded, opens them, and watches the energy that the others gather.</summary>
public sealed class CafesManager : Component
{
    /// <summary>Asks for the open flags and levels, which are in memory when the raise returns.</summary>
    public static readonly Signal<List<Cafe>> OnLoadOpenedCafes = new();

    /// <summary>Asks for a cafe's decor without its scene, so that its finished chunks are known.</summary>
    public static readonly Signal<Cafe> OnLoadPDecorSilent = new();

    public static readonly Signal<Cafe> OnNewCafeOpenEvent = new();

    /// <summary>After every check: whether another cafe holds energy that the player has room for.</summary>
    public static readonly Signal<bool> OnEnergyAvailable = new();

    /// <summary>The first cafe comes first.</summary>
    public required List<Cafe> cafes;

    /// <summary>When to check again. None while energy is waiting, or no other cafe gathers any.</summary>
    private DateTime? nextEnergyRestored;

    public bool availableEnergy { get; private set; }

    public static void OpenCafe(Cafe cafe)
    {
        cafe.isOpen = true;
        OnNewCafeOpenEvent.Raise(cafe);
    }

    public void OpenAllCafes() => cafes.ForEach(OpenCafe);

    public void CheckAvailableEnergyToCollect()
    {
        foreach (var cafe in cafes)
            cafe.totalEnergyRestores = cafe.GetRestoredEnergyAmount();

        var others = cafes.FindAll(cafe => cafe != CafeController.currentCafe);
        var isWaiting = others.Exists(cafe => cafe.totalEnergyRestores > 0);
        var minTime = others.Where(cafe => cafe.timeToNextEnergy > 0).Min(cafe => (double?)cafe.timeToNextEnergy);
        nextEnergyRestored = !isWaiting && minTime is { } seconds ? Runtime.Time.Now.AddSeconds(seconds) : null;
        availableEnergy = isWaiting && EnergyController.Room > 0;
        OnEnergyAvailable.Raise(availableEnergy);
    }

    protected override void Created() => Node.MakePersistent();

    protected override void Enabled()
    {
        Listen(TrophyRoadController.OnTRNewCafeOpen, OpenCafe);
        Listen(DevTools.DevMenu.OnDevOpenAllCafes, OpenAllCafes);
        Listen(CafeController.OnCafeLoaded, CheckAvailableEnergyToCollect);
        Listen(CafeClick.OnUpdateMapEnergyAmount, CheckAvailableEnergyToCollect);
        Listen(PDecorChunkObject.OnEnergyCollected, CheckAvailableEnergyToCollect);
        Listen(EnergyController.OnEnergyAmountChanged, CheckAvailableEnergyToCollect);
    }

    protected override void Started()
    {
        OnLoadOpenedCafes.Raise(cafes);
        cafes.ForEach(OnLoadPDecorSilent.Raise);
    }

    protected override void Frame()
    {
        if (nextEnergyRestored is { } due && Runtime.Time.Now >= due)
            CheckAvailableEnergyToCollect();
    }

    protected override void AppPaused(bool paused)
    {
        if (!paused)
            CheckAvailableEnergyToCollect();
    }
}
