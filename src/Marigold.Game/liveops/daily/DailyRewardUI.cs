namespace Marigold.LiveOps;

/// <summary>Fills the daily reward's window with the page that today is on. It runs also while that is hidden.</summary>
public sealed class DailyRewardUI : Component
{
    /// <summary>The cards of one page.</summary>
    public required List<DailyRewardLotUI> lots;

    public required SplittedProgressBar splittedProgressBar;

    public int currentLot { get; private set; }

    public Chest? currentChest { get; private set; }

    public void InitWindow(int day, List<Chest> rewards)
    {
        (currentLot, currentChest) = ((day - 1) % lots.Count, rewards[day - 1]);
        foreach (var (place, lot) in lots.Index())
        {
            var lotDay = day - currentLot + place;
            var state = lotDay == day ? DailyRewardState.current : lotDay < day ? DailyRewardState.done : DailyRewardState.normal;
            lot.Node.Active = lotDay <= rewards.Count;
            if (lot.Node.Active)
                lot.Init(rewards[lotDay - 1], lotDay, state);
        }
        splittedProgressBar.SetProgress((float)day / rewards.Count, day);
    }

    public void OnClaimRewardClick() => lots[currentLot].Collect();

    protected override void Enabled() => Listen(DailyRewardController.OnShowDailyRewardEvent, InitWindow);
}
