/*
 * Checks the list of rewards that a chest shows: that it is cleared between chests, that the
 * energy bar moves only once it is seen, and which picture heads it. Two tests open the chest
 * window in a cafe through GetChest, and the last calls InitWindow on a list by itself.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class ChestListTests
{
    [Fact]
    public void A_list_shows_what_the_chest_holds_and_nothing_of_the_one_before()
    {
        using var game = Playtest.InCafe();
        new Chest { currency = new Price(10, 2, 0), noburntBoosterAmount = new(1, energy: 5), isShowChestWindow = true }.GetChest();
        game.ReturnToCafe();

        new Chest { infiniteLifesTime = 30, isShowChestWindow = true }.GetChest();
        game.WaitFor("Collect");

        // Tiles of the first chest may remain as inactive children, so only active ones count.
        var shown = Assert.Single(game.Find<UIController>().plotProgressChestReward.Node.Children, tile => tile.Active);
        Assert.Equal(("Infinite lives prize", "30"), (shown.Name, shown.Require<TaskItemUI>().amount.Text));
    }

    [Fact]
    public void An_energy_card_fills_once_it_is_seen_and_shows_the_charge_that_it_completes()
    {
        using var game = Playtest.InCafe();
        // The 20 held and the 15 won make 35. One charge is completed and 5 are left on the bar,
        // so a charge takes 30.
        Boosters.Add(noBurnt: new BoosterReward(0, energy: 20));
        new Chest { noburntBoosterAmount = new(0, energy: 15), isShowChestWindow = true }.GetChest();
        var bar = game.WaitFor("No burning energy").Find<UIController>().plotProgressChestReward.noburntBoosterRewardEnergy!.progressBar;
        Assert.Equal(20, bar.ShownValue);

        game.WaitFor("+1").Wait(1);

        Assert.Equal(5, bar.ShownValue);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("unknown", false)]
    [InlineData("gold", true)]
    public void A_custom_picture_stands_in_for_the_default_only_if_there_is_one(string id, bool isCustom)
    {
        using var game = Playtest.Empty();
        var list = ChestLists.Lines().Require<ChestRewardsUI>();
        var (plain, gold) = (new Node(), new Node());
        (list.defaultRewardImage, list.rewardImages) = (plain, [new("gold", gold)]);

        list.InitWindow(new Chest(), isBoostersHidden: true, id);

        Assert.Equal((!isCustom, isCustom), (plain.Active, gold.Active));
    }
}
