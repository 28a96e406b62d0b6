/*
 * Takes one cafe through the lounge lessons in order: no lounge button below the first level, the
 * story and shop lessons once that level is reached, and the holding lesson only after a first
 * piece is bought.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class LoungeLessonTests : LoungeTest
{
    [Fact]
    public void The_lounge_is_introduced_at_its_level_and_pieces_can_be_picked_up_after_each_lesson()
    {
        using var game = Playtest.InCafe(
            level: LoungeWindows.FirstLevel - 1, coins: Coins,
            seed: () => Seeds.TutorialDone(except: ["lounge_story", "lounge", "lounge_hold"]));
        Assert.False(game.ReturnToCafe().Sees("CafeHUD > Lounge"));

        // The level goes straight into the save, and the restart below makes the game start from
        // it.
        Runtime.SaveFile.Set("Cafe01currentLevel", LoungeWindows.FirstLevel);
        game.Restart().WaitUntil(() => game.Guidance == "lounge_story 1").FollowTutorial(until: "lounge 2").FollowTutorial();
        Assert.Equal(Coins, Currency.GetCoins());

        game.ChoosePiece("Armchair").Tap("Buy").WaitUntil(() => game.Guidance == "lounge_hold 1").FollowTutorial();
        game.PickUpPiece("Armchair").Tap("Place").Wait(2);
        Assert.Null(game.Guidance);
    }
}
