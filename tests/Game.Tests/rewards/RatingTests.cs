/*
 * Checks the star popups and gems that a cafe's rating earns, from seeded or bought decor. Rating
 * comes from decor pieces, stages reached bring StageRatingComplete popups, and their chests pay
 * gems. The tests kill, restart, tap early or buy again to show that nothing is paid or added
 * twice.
 */
namespace Marigold.Game.Tests;

public sealed class RatingTests
{
    private static Cafe Cafe => CafeController.currentCafe!;

    [Fact]
    public void Stages_are_paid_one_popup_after_another_and_once_though_the_game_is_killed()
    {
        using var game = Playtest.InCafe(level: 12, gems: 0, seed: () =>
        {
            // Decor for several stages with an empty list of paid chests makes a game that owes
            // their rewards at its start.
            Seeds.Decor("Cafe01", pieces: 24);
            Runtime.SaveFile.Set<List<bool>>("Cafe01RatingChests", []);
        });
        Assert.Equal(1, StarsShown());
        game.KillAndRestart();
        // Two stars after the kill show that the first stage counted as paid before its popup was
        // collected.
        Assert.Equal(2, StarsShown());
        game.WaitFor("Collect").Tap("Collect").Wait(0.5f);
        Assert.Equal(3, StarsShown());

        game.Restart().Wait(1);

        Assert.False(Runtime.Popups.AnyVisible);
        Assert.Equal(Cafe.ratingStages.Sum(stage => stage.chest.currency.gems), Currency.GetGems());

        int StarsShown() => game.WaitForPopup("StageRatingComplete").Find<StageRatingCompletePopupUI>().stars.Count(star => star.Active);
    }

    [Fact]
    public void The_last_piece_brings_its_star_after_the_chunks_popup_and_a_stray_tap_does_not_close_it()
    {
        using var game = Playtest.InCafe(level: 12, cash: 500, seed: () => Seeds.Decor("Cafe01", pieces: 23));
        game.Tap("Decorate").PickDecor(game.NextDecor!).Tap("Buy").WaitForPopup("ChunkCompletePopup").Wait(0.5f);
        Assert.Single(Runtime.Popups.Visible);

        var corner = new Vector2(10, 300);
        // The first tap comes too soon and is ignored. The same tap 3.5 seconds later closes the
        // popup.
        game.Tap("Lovely!").WaitForPopup("StageRatingComplete").TapAt(corner).Wait(3.5f);
        Assert.True(Runtime.Popups.AnyVisible);
        game.TapAt(corner).Wait(0.5f);
        Assert.False(Runtime.Popups.AnyVisible);
    }

    [Fact]
    public void A_piece_adds_its_rating_once_and_the_same_sum_is_found_after_a_restart()
    {
        using var game = Playtest.InCafe(level: 12, cash: 500, gems: 50);
        var piece = game.NextDecor!;
        game.TryBuyNextDecor();
        Assert.Equal(piece.rating, Cafe.rating);

        // Neither another variant nor a second purchase of the same piece may add its rating
        // again.
        PDecorButtonLotUI.OnDecorVariantButtonClick.Raise(piece, 2);
        game.Find<PDecorationController>().BuyDecor(piece);

        Assert.Equal((2, piece.rating), (piece.currentVariantIndex, Cafe.rating));
        game.Restart();
        Assert.Equal(piece.rating, Cafe.rating);
    }
}
