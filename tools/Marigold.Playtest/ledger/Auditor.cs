namespace Marigold.Testing;

/// <summary>Reads the progress file after every frame and once the game has closed, as the next start would find it.</summary>
internal sealed class Auditor(string dataFolder)
{
    private readonly string path = Path.Combine(dataFolder, "progress.json");
    private Progress? run;
    private string progress = "";
    private Books? books;
    private Price offTheBooks = Price.Zero;
    private bool wasLevelPaid;

    /// <summary>How much has been bought, sold and claimed under its eyes.</summary>
    public int Entries { get; private set; }

    public void BeforeFrame()
    {
        // A restart takes every listener away.
        if (run == Runtime.Progress)
            return;
        run = Runtime.Progress;
        Currency.OnCurrencyGetAnalytic.Add((_, amount, placement, _) => Note(amount, placement));
        Currency.OnCurrencySpendAnalytic.Add((_, price, placement, _, _) => Note(Ledger.Times(-1, price), placement));
    }

    public void AfterFrame()
    {
        var committed = File.Exists(path) ? File.ReadAllText(path) : "";
        if (committed != progress)
            Audit(new Books(progress = committed));
        (offTheBooks, wasLevelPaid) = (Price.Zero, false);
    }

    private void Note(Price amount, Currency.Placement placement)
    {
        if (placement is Currency.Placement.level_reward or Currency.Placement.level_ad_bonus_reward or Currency.Placement.level_continue)
            offTheBooks += amount;
        wasLevelPaid |= placement == Currency.Placement.level_reward && CafeController.currentCafe is { isInfiniteLevels: false };
    }

    private void Audit(Books after)
    {
        var before = books;
        books = after;
        if (before is null || after.IsErased)
            return;

        var ledger = new Ledger(before, after) { OffTheBooks = offTheBooks };
        Entries += ledger.Entries.Count + ledger.Purchases;
        if (ledger.Problems().FirstOrDefault() is { } problem)
            throw new PlaytestException(problem);
        if (wasLevelPaid && after.LevelsWon != before.LevelsWon + 1)
            throw new PlaytestException("A level's reward is saved without the win.");
    }
}
