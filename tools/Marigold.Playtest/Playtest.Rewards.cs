using Marigold.Content;

namespace Marigold.Testing;

// Chests and the other rewards between levels.
public sealed partial class Playtest
{
    private const string Collect = "Collect";

    /// <summary>Wins the next level without cooking it, and stops on the win window.</summary>
    public Playtest WinLevel()
    {
        StartLevel().Find<CookingGame>().LevelWinImmediatly();
        return WaitForView("WinWindow");
    }

    /// <summary>Collects from the win window, chests, rating popups and the daily reward, until the cafe HUD is free of them.</summary>
    public Playtest CollectRewards()
    {
        while (WaitUntil(() => IsOnHud() || CanTap(Collect), what: "a reward or the cafe HUD").CanTap(Collect))
            Tap(Collect).Wait(0.3f);
        return this;

        static bool IsOnHud() => Runtime.Flow.Current?.Name == UIFlow.Cafe && !Runtime.Popups.AnyVisible;
    }

    /// <summary>From the cafe HUD and back to it, claims every stage of the trophy road that has been reached.</summary>
    /// <returns>How many there were.</returns>
    public int ClaimTrophies()
    {
        var due = CollectRewards().Find<TrophyRoadUI>().lotsParent.FindAll<TrophyRoadLotUI>().Where(lot => lot.stage!.IsClaimable).ToList();
        if (due.Count == 0)
            return 0;

        Tap("CafeHUD > Trophy road").WaitForView("TrophyRoadWindow").Wait(0.5f);
        foreach (var lot in due)
        {
            Tap(lot.claimButton);
            if (lot.stage!.chest is { isShowChestWindow: true })
                WaitFor($"ChestWindow > {Collect}").Tap($"ChestWindow > {Collect}");
            if (lot.stage.cafeToOpen is not null)
                Tap("NewCafeWindow > Okay");
            WaitForView("TrophyRoadWindow").Wait(0.5f);
        }
        Tap("TrophyRoadWindow > Close").WaitForView("CafeHUD");
        return due.Count;
    }
}
