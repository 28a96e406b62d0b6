/*
 * Covers the trophy road, where a cafe's rating reaches stages whose rewards are claimed by index.
 * Some tests earn the rating by decorating, while others put their own stages on the cafe through
 * WithRoad. Claims go through TrophyRoadController or the windows, and the results are read from
 * currency, energy, static events and the UI.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class TrophyRoadTests
{
    private static Cafe Cafe => CafeController.currentCafe!;

    [Fact]
    public void A_stage_reached_by_decorating_is_claimed_once()
    {
        using var game = Playtest.InCafe(level: 6, gems: 0, cash: 100, seed: () => Seeds.Decor("Cafe01", pieces: 4));
        var road = game.Find<TrophyRoadController>();
        List<int> reached = [];
        using var listening = TrophyRoadController.OnTRLastStageComplete.Add(reached.Add);
        // Two indexes lie outside the road and stage 0 is not reached yet, so none of the three
        // calls may pay.
        Array.ForEach([-1, 0, 99], road.ClaimReward);
        Assert.Equal((0, false), (Currency.GetGems(), game.Sees("Claim!")));

        game.TryBuyNextDecor();
        game.WaitFor("Claim!").Tap("Trophy road").Tap("Claim").WaitForView("ChestWindow");
        // Claims the stage again behind the window's back, which must add nothing to the chest's
        // gems.
        road.ClaimReward(0);
        game.KillAndRestart();

        Assert.Equal(0, game.ClaimTrophies());
        Assert.Equal(Cafe.trStages[0].chest!.currency.gems, Currency.GetGems());
        Assert.Equal([1], reached);
    }

    /// <summary>
    /// The bar counts from the last claimed stage: rating 15 with one claimed gives 15 - 10 = 5 of
    /// 20 - 10 = 10. With none claimed it stops at 10/10, and with all claimed it shows the rating
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(15, 0, "10/10")]
    [InlineData(15, 1, "5/10")]
    [InlineData(20, 2, "0/10")]
    [InlineData(35, 3, "35/10000")]
    public void The_buttons_bar_shows_the_way_to_the_next_stage(int rating, int claimed, string text)
    {
        using var game = WithRoad(new() { rating = 10 }, new() { rating = 20 }, new() { rating = 30 });
        Cafe.rating = rating;
        for (var stage = 0; stage < claimed; stage++)
            game.Find<TrophyRoadController>().ClaimReward(stage);

        game.Wait(2);

        Assert.Equal(text, game.Find<TrophyRoadUI>().buttonProgressBar.progressText!.Text);
        Assert.Equal((claimed == 0, claimed == 3), (game.Sees("Claim!"), game.Sees("All won")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stage_opens_its_cafe_after_any_chest_that_it_has(bool hasChest)
    {
        var next = new Cafe { nameID = "Next", cafeName = "rewards/road", icon = { trophyRoadRewardIco = Icons.Shop } };
        var chest = hasChest ? new Chest { currency = new Price(0, gems: 7, 0), isShowChestWindow = true } : null;
        using var game = WithRoad(new Cafe.TRStage { chest = chest, cafeToOpen = next });
        List<Cafe> told = [];
        using var opened = TrophyRoadController.OnTRNewCafeOpen.Add(told.Add);
        using var reported = TrophyRoadController.OnNewCafeOpenAnalytic.Add(told.Add);
        var lot = game.Find<TrophyRoadUI>().lotsParent.Find<TrophyRoadLotUI>()!;
        // The lot shows the cafe's icon and hides the chest's contents, even when the stage has
        // both.
        Assert.Equal((Icons.Shop, true, false), (lot.image!.Picture, lot.image.Active, lot.chestRewardsUI.Node.Active));

        Assert.Equal(1, game.ClaimTrophies());

        // Both events report the cafe, once each. The chest's 7 gems come on top of the 5 at the
        // start.
        Assert.Equal([next, next], told);
        Assert.Equal(hasChest ? 12 : 5, Currency.GetGems());
    }

    [Fact]
    public void A_player_out_of_energy_is_led_to_the_road_and_can_claim_all_of_it()
    {
        using var game = Playtest.InCafe(level: 45, seed: () => Seeds.Decor("Cafe01", pieces: 24));
        // Uses up the whole stock of energy, so Start is refused and the final amount is just what
        // the chests gave.
        CookingGame.OnEnergyConsume.Raise(EnergyController.currentLivesStatus.CurrentLives);

        game.Tap("Play").Tap("Start").WaitForPopup("NoEnergyPopup").Tap("Claim").WaitForView("TrophyRoadWindow").Wait(1).Tap("Close");

        Assert.Equal(Cafe.trStages.Count, game.ClaimTrophies());
        Assert.Equal(Cafe.trStages.Sum(stage => stage.chest!.energyAmount), EnergyController.currentLivesStatus.CurrentLives);
    }

    private static Playtest WithRoad(params Cafe.TRStage[] stages)
    {
        // FirstRun returns before the cafe is up, so the stages can be replaced on the loaded
        // asset before WaitForCafe lets the game go on with it.
        var game = Playtest.FirstRun(seed: () => Seeds.Cafe("Cafe01", level: 12));
        Runtime.Assets.Load<Cafe>("cafes/Cafe01").trStages = [.. stages];
        return game.WaitForCafe();
    }
}
