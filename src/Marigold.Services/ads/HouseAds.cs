/*
 * Plays the house advertisement through the steps of a network: Initialize, Load, then Show, with
 * the outcome of each told to a listener. Load stores the unit's id together with its listener,
 * and Show takes both out again to wire them to an AdScreen. The fault switches are read at each
 * step, so the debugger sheet can change them between one advertisement and the next.
 */
namespace Marigold.Services;

/// <summary>An advertising network with one advertisement, its own.</summary>
internal sealed class HouseAds(Desk desk, ServiceFaults faults) : IAdService
{
    private const string Network = "house";

    private static readonly AdError NoFill = new(1, "There is no advertisement to be had.");
    private static readonly AdError NotPlayable = new(2, "The advertisement could not be played.");

    /// <summary>
    /// One slot for all units: loading a second unit replaces the first, which is then no longer
    /// ready.
    /// </summary>
    private (string UnitId, IAdListener Listener)? loaded;
    private int shown;
    private int rewarded;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// With the fault set, done is not called at all, so a caller that waits for it goes on
    /// waiting.
    /// </summary>
    public void Initialize(string key, Action done) => desk.Later(() =>
    {
        IsInitialized = !faults.AdsNeverInitialize;
        if (IsInitialized)
            done();
    });

    public void Load(string unitId, IAdListener listener) => desk.Later(() =>
    {
        if (faults.AdLoadFails)
        {
            listener.LoadFailed(NoFill);
            return;
        }
        loaded = (unitId, listener);
        listener.Loaded();
    });

    public bool IsReady(string unitId) => loaded?.UnitId == unitId;

    public void Show(string unitId)
    {
        // Does nothing, and tells no listener, when the slot is empty or holds another unit.
        if (loaded is not var (_, listener) || !IsReady(unitId))
            return;

        // Emptied before anything is shown, so each load serves one Show. A failed display uses it
        // up as well, and the game has to load again.
        loaded = null;
        if (faults.AdDisplayFails)
        {
            desk.Later(() => listener.DisplayFailed(Network, NotPlayable));
            return;
        }

        // Like a network's, the reward is told as soon as the film has run, so that closing the game afterwards cannot lose it.
        shown++;
        desk.Show(new AdScreen(listener.Clicked, watched: () =>
        {
            rewarded++;
            listener.RewardReceived();
        }, closed: listener.Hidden));
        listener.Displayed();
    }

    public void ShowDebugger() => desk.Show(new Sheet("AdDebugger", "Advertisement debugger",
        Fact("Network", Network),
        Fact("Advertisement", loaded is null ? "not loaded" : "ready"),
        Fact("Watched to the end", $"{rewarded} of {shown}"),
        Fault("Loading", faults.AdLoadFails, fails => faults.AdLoadFails = fails),
        Fault("Showing", faults.AdDisplayFails, fails => faults.AdDisplayFails = fails))).Answer("Done", isMain: true);

    private static Widget Fact(string caption, string value) =>
        new Row(24).FillWidth().Holding(Slate.Paragraph(caption, Slate.Quiet).Growing(), new Label(value, Slate.Text));

    private static Widget Fault(string caption, bool fails, Action<bool> set)
    {
        // The click flips the captured parameter and passes it on; the handler added after it then
        // reads the new word for the label.
        var button = Slate.Button(Word(), () => set(fails = !fails)).Named(caption + " switch");
        return Slate.Entry(Slate.Paragraph(caption), button.OnClick(() => button.Find<Label>()!.Text = Word()));

        string Word() => fails ? "fails" : "works";
    }
}
