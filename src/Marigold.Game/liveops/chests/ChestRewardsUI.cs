/*
 * Draws what a chest holds: a line for each amount, rows for booster energy, and one picture.
 * InitWindow fills these in turn and remembers the chest, so that the overload without one can
 * draw it again. InitBoosterEnergyOnly also works alone, and then leaves the lines, the picture
 * and the remembered chest as they were. Lines and pictures are switched both on and off by each
 * full call, so one list can be filled again with another chest.
 */
namespace Marigold.LiveOps;

/// <summary>Lists what a chest holds, in a window or on a card. Any of its parts may be left out.</summary>
public sealed class ChestRewardsUI : Component
{
    public TaskItemUI? coinsReward;
    public TaskItemUI? cashReward;
    public TaskItemUI? gemsReward;
    public TaskItemUI? energyReward;
    public TaskItemUI? speedBoosterReward;
    public TaskItemUI? waitingBoosterReward;
    public TaskItemUI? anydishBoosterReward;
    public TaskItemUI? noburntBoosterReward;
    public TaskItemUI? instantBoosterReward;
    public TaskItemUI? twiceBoosterReward;
    public TaskItemUI? infiniteLivesReward;

    public BoosterRewardItemUI? noburntBoosterRewardEnergy;
    public BoosterRewardItemUI? twiceBoosterRewardEnergy;
    public BoosterRewardItemUI? instantBoosterRewardEnergy;

    /// <summary>Amounts read "x3".</summary>
    public bool useX;

    public Node? defaultRewardImage;
    public List<RewardImageParam> rewardImages = [];
    public ScrollArrowsUI? scrollArrows;
    public Chest? chest;

    public void InitWindow(bool isBoostersHidden) => InitWindow(chest, isBoostersHidden);

    /// <param name="isBoostersHidden">Booster energy is a plain number, as it is for a chest that has not been granted.</param>
    /// <param name="customRewardImageID">One of <see cref="rewardImages"/>, to stand in for the default.</param>
    public void InitWindow(Chest? chest, bool isBoostersHidden, string customRewardImageID = "")
    {
        // Without a chest nothing is redrawn, and whatever an earlier call showed stays.
        if (chest is null)
            return;
        this.chest = chest;

        ShowLine(coinsReward, chest.currency.coins);
        ShowLine(cashReward, chest.currency.cash);
        ShowLine(gemsReward, chest.currency.gems);
        ShowLine(energyReward, chest.energyAmount);
        ShowLine(speedBoosterReward, chest.speedBoosterAmount.amount);
        ShowLine(waitingBoosterReward, chest.waitingBoosterAmount.amount);
        ShowLine(anydishBoosterReward, chest.anydishBoosterAmount.amount);
        ShowLine(noburntBoosterReward, chest.noburntBoosterAmount.amount);
        ShowLine(instantBoosterReward, chest.instantBoosterAmount.amount);
        ShowLine(twiceBoosterReward, chest.twiceCoinsBoosterAmount.amount);
        ShowLine(infiniteLivesReward, chest.infiniteLifesTime);
        InitBoosterEnergyOnly(chest, isBoostersHidden);
        ShowImage(customRewardImageID);
    }

    public void InitBoosterEnergyOnly(Chest chest, bool isBoostersHidden)
    {
        // The energies serve both the rows and the scroll arrows, which are told of energy even
        // where its row was left out.
        var (noBurnt, twice, instant) =
            (chest.noburntBoosterAmount.energy, chest.twiceCoinsBoosterAmount.energy, chest.instantBoosterAmount.energy);
        noburntBoosterRewardEnergy?.InitEnergy(Boosters.boosters[BoosterType.noBurnt], noBurnt, isBoostersHidden);
        twiceBoosterRewardEnergy?.InitEnergy(Boosters.boosters[BoosterType.twiceCoins], twice, isBoostersHidden);
        instantBoosterRewardEnergy?.InitEnergy(Boosters.boosters[BoosterType.instance], instant, isBoostersHidden);
        scrollArrows?.hasEnergyBoosters = noBurnt > 0 || twice > 0 || instant > 0;
    }

    /// <summary>
    /// A chest with 50 coins and 0 gems shows "50" on the coins line and hides the gems line.
    /// </summary>
    private void ShowLine(TaskItemUI? line, int value)
    {
        line?.amount.Text = useX ? $"x{value}" : $"{value}";
        line?.Node.Active = value > 0;
    }

    private void ShowImage(string id)
    {
        // A custom picture needs a default to replace. An empty or unknown id gives null, which
        // brings the default back and hides the whole list. If entries share an id, Find takes the
        // first.
        var custom = defaultRewardImage is null || id == "" ? null : rewardImages.Find(image => image.id == id);
        defaultRewardImage?.Active = custom is null;
        rewardImages.ForEach(image => image.rewardObject.Active = image == custom);
    }

    public sealed record RewardImageParam(string id, Node rewardObject);
}
