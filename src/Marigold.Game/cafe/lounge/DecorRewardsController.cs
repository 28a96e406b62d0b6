/*
 * Hands out coins or cash over the lounge pieces registered with it. A piece joins the list with a
 * time for its next reward. GetCurrentRewards fills the free places with pieces whose time has
 * come, in random order, and RewardCollect pays out and sets the next wait. Nothing appears
 * between rounds, so a wait that ends in the meantime is noticed only at the next one.
 */
namespace Marigold.Cafes;

/// <summary>Shows small rewards over the pieces that yield them, in rounds: when the cafe has loaded, and after each level.</summary>
public sealed class DecorRewardsController : Component
{
    public static readonly Signal<DecorObject> OnDecorRewardSave = new();
    public static readonly Signal<DecorObject, Price> OnDecorRewardCollectedFX = new();

    /// <summary>Has a <see cref="DecorRewardButton"/>.</summary>
    public required Template rewardObject;

    /// <summary>The most that are shown at once.</summary>
    public int maxRewardAmont = 6;

    private List<DecorObject> decorObjectsList = [];

    /// <summary>Of the last round. Waits are counted from it.</summary>
    private DateTime currentTime;

    public int spawnedRewardsAmount => decorObjectsList.Count(piece => piece.hasReward);

    public static Price GetReward(Decor decor)
    {
        // With weights of 3 for coins and 1 for cash, a draw below 3 gives coins. With both at
        // zero there is no draw, and the reward is cash.
        var total = decor.coinsProbability + decor.cashProbability;
        return total > 0 && Runtime.Chance.Range(0, total) < decor.coinsProbability
            ? new Price { coins = GetRewardAmount(decor.coinsRewards) }
            : new Price { cash = GetRewardAmount(decor.cashRewards) };
    }

    /// <summary>
    /// A piece that registers before the first round needs a time from which to count its wait.
    /// </summary>
    protected override void Created() => currentTime = Runtime.Time.Now;

    protected override void Enabled()
    {
        Listen(GridDecorationController.OnRegisterDecor, RegisterDecor);
        Listen(GridDecorationController.OnUnregisterDecor, UnregisterDecor);
        Listen(GridDecorationController.OnCheckAllDecor, RegisterAllDecor);
        Listen(GridDecorationController.OnClickDecorObject, RewardCollect);
        Listen(SaveLoadManager.OnCafeLoaded, GetCurrentRewards);
        Listen(CookingGame.OnCookingGameStateEnter, HideAllRewards);
        Listen(CookingGame.OnCookingGameStateExit, () =>
        {
            ShowAllRewards();
            GetCurrentRewards();
        });
    }

    /// <summary>
    /// Repeats each amount by its weight and picks from the result: 10 with weight 2 and 50 with
    /// weight 1 make 10, 10, 50. An amount with weight 0 drops out.
    /// </summary>
    private static int GetRewardAmount(List<DecorRewardSlot> slots) =>
        Runtime.Chance.Pick(slots.SelectMany(slot => Enumerable.Repeat(slot.amount, slot.probability)).ToList());

    /// <summary>
    /// After a round at 12:00, a piece collected at 12:10 with a wait of 5 minutes is due at 12:05,
    /// so the next round can show it.
    /// </summary>
    private DateTime GetNextDate(Decor decor) =>
        currentTime.AddMinutes(Runtime.Chance.Range(decor.rewardTimeRangeInMinutes.X, decor.rewardTimeRangeInMinutes.Y));

    private void RegisterDecor(DecorObject piece)
    {
        if (!piece.decor.doSpawnReward || decorObjectsList.Contains(piece))
            return;
        // A piece loaded with a time of its own keeps it.
        if (piece.nextRewardTime == default)
            piece.nextRewardTime = GetNextDate(piece.decor);
        decorObjectsList.Add(piece);
    }

    private void UnregisterDecor(DecorObject piece) => decorObjectsList.Remove(piece);

    private void RegisterAllDecor(Node container)
    {
        foreach (var piece in container.FindAll<DecorObject>())
            RegisterDecor(piece);
    }

    private void HideAllRewards() => decorObjectsList.ForEach(piece => piece.rewardContainer.Active = false);

    private void ShowAllRewards() => decorObjectsList.ForEach(piece => piece.rewardContainer.Active = true);

    private void GetCurrentRewards()
    {
        (decorObjectsList, currentTime) = (decorObjectsList.Shuffle(Runtime.Chance), Runtime.Time.Now);
        decorObjectsList.ForEach(CheckClock);
        var due = decorObjectsList.FindAll(piece => !piece.hasReward && piece.nextRewardTime <= currentTime);
        // The number of free places is worked out once, before the loop: with a maximum of 6, 4
        // shown and 5 due, 2 are added.
        foreach (var piece in due.Take(maxRewardAmont - spawnedRewardsAmount))
            SpawnReward(piece);
    }

    /// <summary>A wait that would end later than the longest one means that the clock was set back. It is cut to the longest.</summary>
    private void CheckClock(DecorObject piece)
    {
        var latest = currentTime.AddMinutes(piece.decor.rewardTimeRangeInMinutes.Y);
        if (piece.nextRewardTime <= latest)
            return;
        piece.nextRewardTime = latest;
        OnDecorRewardSave.Raise(piece);
    }

    private void SpawnReward(DecorObject piece)
    {
        var reward = rewardObject();
        // DecorSaveData doesn't keep the amount. As nextRewardTime stays unchanged until
        // collection, a piece reloaded with its reward uncollected comes due again and draws anew.
        piece.currentReward = GetReward(piece.decor);
        reward.Require<DecorRewardButton>().Init(piece.currentReward, () => RewardCollect(piece));
        piece.rewardContainer.Add(reward);
    }

    private void RewardCollect(DecorObject piece)
    {
        // Both the reward's button and a press on the piece lead here, so there may be nothing to
        // collect. The reward is cleared before it is paid, so a repeated call can't pay twice.
        if (piece.currentReward is not { } reward)
            return;

        (piece.currentReward, piece.nextRewardTime) = (null, GetNextDate(piece.decor));
        Currency.Add(reward);
        OnDecorRewardCollectedFX.Raise(piece, reward);
        OnDecorRewardSave.Raise(piece);
        piece.rewardContainer.Children[0].Destroy();
    }
}
