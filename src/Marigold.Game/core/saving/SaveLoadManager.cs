namespace Marigold.Core;

/// <summary>
/// The persistence hub: restores the player's state at the start, then saves or loads a record whenever a signal calls for it.
/// Each duty has a file of its own.
/// </summary>
public sealed partial class SaveLoadManager : Component
{
    protected override void Created()
    {
        Node.MakePersistent();
        LoadWallet();
        LoadBoosters();
    }

    protected override void Enabled()
    {
        ListenToWallet();
        ListenToSettings();
        ListenToCafes();
        ListenToLiveEvents();
        ListenToOffers();
        ListenToDecor();
        ListenToLounge();
        ListenToKitchen();
        ListenToRewards();
    }

    protected override void Started() => LoadSettings();

    private static Store SaveFile => Runtime.SaveFile;

    /// <summary>A stored number that makes no sense below zero. One out of range keeps what a count can hold.</summary>
    private static int LoadCount(string key, int fallback = 0) =>
        SaveFile.TryGet(key, out double stored) ? Amount.FromStored(stored) : fallback;
}
