namespace Marigold.Testing;

/// <summary>Reads the progress file after every frame and once the game has closed, as the next start would find it.</summary>
internal sealed class Auditor(string dataFolder)
{
    /// <summary>Frames in which a game that has started again and has no cafe yet may give back what a start took for a level it never entered.</summary>
    private const int FramesToRefund = 600;

    /// <summary>A continue that ends in a failure this soon could not be played.</summary>
    private const int FramesOfAContinue = 3;

    /// <summary>Seconds of the house advertisement, after which its network reports the reward.</summary>
    private const float FilmLength = 5.2f;

    private readonly string path = Path.Combine(dataFolder, "progress.json");
    private Progress? run;
    private string progress = "";
    private Books? books;
    private Price offTheBooks = Price.Zero;
    private bool wasLevelPaid;
    private Dictionary<string, int> spent = [];
    private bool wasInLevel;
    private bool endsFreeLevels;
    private int energyGivenWhileFree;
    private int highestDailyReward;
    private int frame;
    private (CookingGame Game, string Store, int Cost)? startPaid;
    private (string Store, int Least, int Cost, int DueAt)? refundDue;
    private (int Frame, int Gems)? continueBought;
    private int? continueFailedAt;
    private bool hasLevelBegun;
    private (float Seconds, bool IsRewarded)? advertisement;
    private string? alarm;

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
        CookingGame.OnEnergyConsume.Add(cost => PayForStart("energy", cost));
        CookingGame.OnTicketConsume.Add(() => PayForStart("tickets", TicketsEventController.isInfinte ? 0 : 1));
        CookingGame.OnLivesConsume.Add(() => Spend("lives", LivesController.currentLivesStatus.HasInfiniteLives ? 0 : 1));
        CookingGame.OnGameStart.Add(() => (startPaid, hasLevelBegun) = (null, true));
        CookingGame.OnCookingGameStateExit.Add(() => (startPaid, hasLevelBegun) = (null, false));
        CookingGame.OnLevelLose.Add(() => startPaid = null);
        CookingGame.OnOfferContinue.Add(FailAfterContinue);
        CookingGame.OnLevelWin.Add(() => endsFreeLevels |= EnergyController.IsFree
            && CafeController.currentCafe?.currentLevelNumber == WizardController.firstCafeInfiniteEnergy);
        Chest.OnAddEnergy.Add((amount, _, _) => GiveEnergy(amount));
        BankManager.OnAddEnergy.Add((amount, _) => GiveEnergy(amount));
        AdsManager.OnRewardedStart.Add((_, _) => advertisement = (0, false));
        AdsManager.OnRVSuccesEvent.Add(_ => advertisement = advertisement is { } shown ? shown with { IsRewarded = true } : null);
        AdsManager.OnRewardedFinish.Add((_, _, _) => EndAdvertisement());
        AdsManager.OnRewardedFailedLoad.Add(EndAdvertisement);
    }

    /// <param name="seconds">The frame's length on the wall clock.</param>
    public void AfterFrame(float seconds)
    {
        frame++;
        wasInLevel |= Runtime.Scenes.Find<CookingGame>() is { isGameActive: true };
        if (startPaid is var (game, store, cost) && !game.Node.IsActiveInScene)
            OweRefund(store, cost);
        if (advertisement is var (watched, isRewarded))
            advertisement = (watched + seconds, isRewarded);
        if (continueFailedAt is { } failed && frame - failed > FramesOfAContinue)
        {
            continueFailedAt = null;
            if (continueBought is var (_, gems))
                alarm = $"{gems} gems were taken for a continue, and the level failed at once without it.";
        }
        AfterFrame();
        // Before a cafe that has come is played in, or a while after the start if none comes.
        if (refundDue is { } due && (frame >= due.DueAt || Runtime.Scenes.Find<CookingGame>() is { isGameActive: false, IsAboutToStart: false }))
            CheckRefund(due);
    }

    public void AfterFrame()
    {
        if (alarm is not null)
            throw new PlaytestException(alarm);
        var committed = File.Exists(path) ? File.ReadAllText(path) : "";
        if (committed != progress)
        {
            Audit(new Books(progress = committed));
            (spent, wasInLevel, endsFreeLevels) = ([], false, false);
        }
        (offTheBooks, wasLevelPaid) = (Price.Zero, false);
    }

    /// <summary>The game is about to close or die: what it took and has not delivered by then, it must deliver at the next start.</summary>
    public void BeforeClosing()
    {
        if (advertisement is ({ } watched and >= FilmLength, false))
            throw new PlaytestException($"An advertisement was watched to the end ({watched:0.0} s), and nothing was paid for it.");
        if (startPaid is var (_, store, cost))
            OweRefund(store, cost);
        (continueBought, advertisement) = (null, null);
    }

    private void Note(Price amount, Currency.Placement placement)
    {
        if (placement is Currency.Placement.level_reward or Currency.Placement.level_ad_bonus_reward or Currency.Placement.level_continue)
            offTheBooks += amount;
        wasLevelPaid |= placement == Currency.Placement.level_reward && CafeController.currentCafe is { isInfiniteLevels: false };
        if (placement == Currency.Placement.level_continue && amount.gems < 0)
            continueBought = (frame, -amount.gems);
        else if (continueBought is { } bought && amount.gems >= bought.Gems)
            continueBought = null;
    }

    private void Spend(string store, int amount) => spent[store] = spent.GetValueOrDefault(store) + amount;

    private void PayForStart(string store, int cost)
    {
        Spend(store, cost);
        if (cost > 0 && !hasLevelBegun && Runtime.Scenes.Find<CookingGame>() is { } game)
            startPaid = (game, store, cost);
    }

    private void GiveEnergy(int amount)
    {
        if (EnergyController.IsFree)
            energyGivenWhileFree += amount;
    }

    /// <summary>Unless the gems come back in the next few frames.</summary>
    private void FailAfterContinue()
    {
        if (continueBought is var (bought, _) && frame - bought <= FramesOfAContinue)
            continueFailedAt = frame;
    }

    private void EndAdvertisement()
    {
        if (advertisement is ({ } watched and >= FilmLength, false))
            throw new PlaytestException($"An advertisement was watched to the end ({watched:0.0} s), and nothing was paid for it.");
        advertisement = null;
    }

    private void OweRefund(string store, int cost)
    {
        startPaid = null;
        var least = (books?.Stores.GetValueOrDefault(store) ?? 0) + cost;
        refundDue = (store, least, cost, frame + FramesToRefund);
    }

    /// <summary>The store holds at least what it held before the start, but for what has been spent on other levels since.</summary>
    private void CheckRefund((string Store, int Least, int Cost, int DueAt) due)
    {
        refundDue = null;
        if (books is null || Runtime.Scenes.Find<CookingGame>() is { isGameActive: true } or { IsAboutToStart: true })
            return;
        var held = books.Stores.GetValueOrDefault(due.Store);
        if (held < due.Least && !books.HasEndlessEnergy)
        {
            throw new PlaytestException(
                $"The {due.Store} paid for a level that was never entered is gone: {held} held, at least {due.Least} expected.");
        }
    }

    private void Audit(Books after)
    {
        var before = books;
        books = after;
        if (before is null || after.IsErased)
            return;

        // What the free levels handed out may go when they end; what was bought or won stays.
        if (endsFreeLevels && before.Stores.TryGetValue("energy", out var energy))
            Spend("energy", Math.Max(energy - energyGivenWhileFree, 0));

        var ledger = new Ledger(before, after) { OffTheBooks = offTheBooks, Spent = spent, WasInLevel = wasInLevel };
        Entries += ledger.Entries.Count + ledger.Purchases;
        if (ledger.Problems().FirstOrDefault() is { } problem)
            throw new PlaytestException(problem);
        if (wasLevelPaid && after.LevelsWon != before.LevelsWon + 1)
            throw new PlaytestException("A level's reward is saved without the win.");
        if (after.LastDailyReward != before.LastDailyReward && after.LastDailyReward <= highestDailyReward)
            throw new PlaytestException($"The daily reward of day {after.LastDailyReward} is paid again, after day {highestDailyReward}.");
        highestDailyReward = Math.Max(highestDailyReward, Math.Max(before.LastDailyReward, after.LastDailyReward));
    }
}
