/*
 * Plays through decorating a cafe: previewing and buying styles, paying in cash and gems,
 * completing chunks and restyling what is already owned. `InCafe` seeds a number of finished
 * pieces and a wallet; the tests then work the chunk and decoration windows by taps. Results are
 * read from the wallet, from the pieces and, through `ShownLooks`, from the models visible in the
 * room. Restarts in between show that a choice was saved and not just displayed.
 */
namespace Marigold.Game.Tests;

public sealed class DecoratingTests
{
    private static List<PDecorChunk> Chunks => CafeController.currentCafe!.allDecorChunks;

    [Fact]
    public void A_fancy_variant_is_bought_with_the_base_price_and_brings_the_plain_one_along()
    {
        using var game = InCafe(pieces: 0, cash: 500, gems: 20);
        var table = game.NextDecor!;
        // The piece itself costs cash and the style adds gems, so a single purchase draws on both.
        var (cash, gems) = (500 - table.price.cash, 20 - table.decorVariants[2].price.gems);

        game.Tap("Decorate").Tap("SmallTable > Price").Tap("Style 2").Tap("Buy").WaitForView("ChunkWindow");
        Assert.Equal((cash, gems), (Currency.GetCash(), Currency.GetGems()));
        Assert.Equal("1/4", game.TextOf("ChunkProgress"));
        Assert.Equal((false, true), (game.Sees("SmallTable > Price"), game.Sees("FamilyTable > Price")));

        game.KillAndRestart();
        Assert.Equal([2], ShownLooks(game));
        // The plain style came with the fancy one, so it is offered with "Use" instead of "Buy"
        // and leaves both balances as they were.
        game.Tap("Decorate").PickDecor(Chunks[0].decors[0]).Tap("Style 1").Tap("Use").Restart();
        Assert.Equal([1], ShownLooks(game));
        Assert.Equal((cash, gems), (Currency.GetCash(), Currency.GetGems()));
    }

    [Fact]
    public void A_preview_shows_in_the_room_and_is_gone_after_cancelling()
    {
        using var game = InCafe(pieces: 0, cash: 500, gems: 20);
        // One model for each of the cafe's 24 pieces, so the styles that are not shown add none.
        Assert.Equal(24, game.Find<PDecorationController>().Node.FindAll<ModelView>().Count());

        game.Tap("Decorate").PickDecor(game.NextDecor!);
        // Opening the window already previews style 1, before any style is tapped.
        Assert.Equal([1], ShownLooks(game));
        game.Tap("Style 3");
        Assert.Equal([3], ShownLooks(game));

        game.Tap("DecorationWindow > Close").WaitForView("ChunkWindow");
        // Look 0 is what stands there until the piece is bought.
        Assert.Equal([0], ShownLooks(game));
        Assert.Equal((500, 20), (Currency.GetCash(), Currency.GetGems()));
        game.Tap("ChunkWindow > Close").WaitForView("CafeHUD");
        Assert.False(game.Sees("Price button"));
    }

    [Fact]
    public void What_the_wallet_does_not_cover_is_refused_and_the_dot_follows_the_wallet()
    {
        using var game = InCafe(pieces: 0, cash: 0, gems: 0);
        // The table is fetched once, as `NextDecor` would move on to another piece after the
        // purchase.
        var (table, dot) = (game.NextDecor!, game.Find<NotificationDots>().decorDot);
        Assert.False(dot.Active);
        game.Tap("Decorate").Tap("SmallTable > Price").WaitForPopup("NoCurrencyPopup").Tap("Okay");

        Currency.Add(table.price);
        Assert.True(dot.Active);
        game.PickDecor(table).Tap("Style 2").Tap("Buy").WaitForPopup("NoCurrencyPopup").Tap("Okay");
        // The cash covers the piece but there are no gems for style 2. The purchase is refused as
        // a whole, and the cash has not been taken either.
        Assert.Equal((false, table.price.cash), (table.IsDecorated, Currency.GetCash()));

        game.Tap("Style 1").Tap("Buy");
        // The purchase uses up the cash, so the dot goes out although more pieces are for sale.
        Assert.Equal((true, false), (table.IsDecorated, dot.Active));
    }

    [Fact]
    public void The_last_piece_fills_the_chunk_and_opens_the_next()
    {
        using var game = InCafe(pieces: 3, cash: 500);
        // Starting at -1 tells a reported 0 apart from an event that never came.
        var (triggers, left) = (0, -1);
        PDecorationController.OnFirstChunkCompleteTrigger.Add(() => triggers++);
        PDecorationController.OnDecorInChunkLeftChange.Add(count => left = count);
        Assert.False(game.Sees("Collect"));
        game.Tap("Decorate").WaitForView("ChunkWindow");
        Assert.False(game.CanTap("Next"));

        // The popup holds back for a moment: nothing may show after 1.4 seconds, yet it must be
        // there by about 2.1.
        game.PickDecor(game.NextDecor!).Tap("Buy").Wait(1.4f);
        Assert.False(Runtime.Popups.AnyVisible);
        game.WaitForPopup("ChunkCompletePopup", within: 0.7f).Tap("Lovely!");
        Assert.Equal((1, 0), (triggers, left));

        game.KillAndRestart();
        // A chunk starts with its full energy as soon as it is completed, without waiting for a
        // period to pass.
        Assert.Equal($"{Chunks[0].energyAmount}", game.TextOf("Collect"));
        Assert.True(game.Tap("Decorate").WaitForView("ChunkWindow").Sees("Back Wall"));
    }

    [Theory]
    [InlineData(5, "saves up")]
    [InlineData(12, "when you run low")]
    public void A_finished_chunk_speaks_of_its_energy_as_for_later_while_levels_cost_none(int level, string words)
    {
        using var game = Playtest.InCafe(level: level, cash: 500, seed: () => Seeds.Decor("Cafe01", 3));

        game.Tap("Decorate").PickDecor(game.NextDecor!).Tap("Buy").WaitForPopup("ChunkCompletePopup");

        // Exactly one label in the open popups may mention energy; a second one would make
        // `Single` throw.
        var news = Runtime.Popups.Visible.SelectMany(popup => popup.FindAll<Label>()).Single(label => label.PlainText.Contains("energy"));
        Assert.Contains(words, news.PlainText);
    }

    [Theory]
    [InlineData(4, "Previous")]
    [InlineData(24, null)]
    public void Restyling_needs_no_cash_and_earns_neither_rating_nor_energy(int pieces, string? way)
    {
        using var game = InCafe(pieces, cash: 0, gems: 20);
        game.Find<EnergyController>().SetLivesAmount(0);
        // Emptied beforehand, so that a chunk filled again by the restyling would show. The
        // counter was set to 0 to make room for its energy.
        game.CollectChunkEnergy();
        var (table, rating, firsts) = (Chunks[0].decors[0], CafeController.currentCafe!.rating, 0);
        PDecorationController.OnFirstDecorated.Add(() => firsts++);

        game.Tap("Decorate").WaitForView("ChunkWindow");
        // With four pieces the window opens at the second chunk, and the table is one step back.
        // With all 24 done, no step is needed to reach it.
        if (way is not null)
            game.Tap(way);
        game.PickDecor(table).Tap("Style 3").Tap("Buy").Wait(3);

        // Only the gems of style 3 are paid: the wallet has no cash, and the piece's base price is
        // not asked for again.
        Assert.Equal((3, 20 - table.decorVariants[3].price.gems), (table.currentVariantIndex, Currency.GetGems()));
        Assert.Equal((0, rating, 0), (firsts, CafeController.currentCafe.rating, Chunks[0].currentEnergyAmount));
        Assert.False(Runtime.Popups.AnyVisible);

        // What was previewed for the table is not what another piece gets.
        game.PickDecor(Chunks[0].decors[1]).Tap("Use");
        // Style 3 was the last one previewed, so a preview carried over would give 3 here.
        Assert.Equal(1, Chunks[0].decors[1].currentVariantIndex);
    }

    [Fact]
    public void A_whole_cafe_can_be_bought_piece_by_piece()
    {
        using var game = InCafe(pieces: 0, cash: 100_000);
        var firsts = 0;
        PDecorationController.OnFirstDecorated.Add(() => firsts++);
        while (game.NextDecor is not null)
        {
            // Looked up before buying, since the purchase may complete this chunk and the same
            // search would then find the next one.
            var chunk = Chunks.Find(chunk => !chunk.IsCompleted())!;
            Assert.True(game.TryBuyNextDecor());
            // The energy button appears with the very piece that completes the chunk, and not
            // before.
            Assert.Equal(chunk.IsCompleted(), game.Wait(1).CanTap($"{chunk.nameID} > Collect"));
        }

        Assert.Equal(24, firsts);
        Assert.All(Chunks, chunk => Assert.Equal(chunk.energyAmount, chunk.currentEnergyAmount));
        // Cash alone does not light the dot; with every piece bought there is nothing left to
        // spend it on.
        Assert.False(game.Find<NotificationDots>().decorDot.Active);
    }

    private static Playtest InCafe(int pieces, int cash, int gems = 0) =>
        Playtest.InCafe(level: 12, cash: cash, gems: gems, seed: () => Seeds.Decor("Cafe01", pieces));

    /// <summary>
    /// Returns the index of every active look, so a comparison with one number also fails if two
    /// looks are shown at once or none is.
    /// </summary>
    private static int[] ShownLooks(Playtest game) =>
        [.. game.Find<PDecorObject>("SmallTable").variations.Index().Where(look => look.Item.Active).Select(look => look.Index)];
}
