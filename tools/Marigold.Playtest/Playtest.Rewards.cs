namespace Marigold.Testing;

// Chests and the other rewards between levels.
public sealed partial class Playtest
{
    /// <summary>Wins the next level without cooking it, and stops on the win window.</summary>
    public Playtest WinLevel()
    {
        StartLevel().Find<CookingGame>().LevelWinImmediatly();
        return WaitForView("WinWindow");
    }

    /// <summary>Claims every stage of the trophy road that has been reached, and ends on the cafe HUD.</summary>
    /// <returns>How many there were.</returns>
    public int ClaimTrophies()
    {
        var due = ReturnToCafe().Find<TrophyRoadUI>().lotsParent.FindAll<TrophyRoadLotUI>().Where(lot => lot.stage!.IsClaimable).ToList();
        if (due.Count == 0)
            return 0;

        Tap("CafeHUD > Trophy road").WaitForView("TrophyRoadWindow").Wait(0.5f);
        foreach (var lot in due)
        {
            Tap(lot.claimButton);
            if (lot.stage!.chest is { isShowChestWindow: true })
                WaitFor("ChestWindow > Collect").Tap("ChestWindow > Collect");
            if (lot.stage.cafeToOpen is not null)
                Tap("NewCafeWindow > Later");
            WaitForView("TrophyRoadWindow").Wait(0.5f);
        }
        Tap("TrophyRoadWindow > Close").WaitForView("CafeHUD");
        return due.Count;
    }
}
