/*
 * Checks that a reward card's bar starts where the booster stood before the reward, plays its
 * effect once for each charge filled and rests on the remainder.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public class BoosterRewardCardTests
{
    [Theory]
    [InlineData(25, 40, 2, 5)]
    [InlineData(50, 10, 1, 0)]
    [InlineData(0, 12, 0, 12)]
    public void The_bar_fills_once_for_every_charge_and_keeps_the_rest(int had, int reward, int charges, int rest)
    {
        using var game = Playtest.InCafe("Cafe01");
        var (bar, effects) = (new ProgressBar(), 0);
        // Counts how often the node is enabled, so the card has to hide it again between two
        // charges.
        var effect = new Node().Hidden().With(new OnEnabledEvent(() => effects++));
        var card = new BoosterRewardItemUI { progressBar = bar, boosterAddFX = effect };
        UIController.mainCanvas!.Add(new Widget().Holding(bar, effect).With(card));
        var booster = Boosters.boosters[BoosterType.noBurnt];
        // The reward is credited before the card starts: with a capacity of 30, 25 + 40 = 65 gives
        // two charges and 5 left.
        booster.energyAmount = had + reward;

        card.InitEnergy(booster, reward, isHidden: false);
        Assert.Equal(had % booster.capacity, bar.ShownValue);

        game.Wait(3);
        Assert.Equal((charges, rest), (effects, bar.ShownValue));
    }
}
