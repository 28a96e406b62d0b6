/*
 * Furnishes the lounge through the same taps, holds and drags that a player makes, and checks what
 * is left in the room, in storage and in the purse. InLounge opens a lounge with given pieces,
 * each as name, x, z and turn, and Room lists those now standing as text. Coins is the balance
 * before any dealings, so tests add sales to it and subtract prices. Many tests then kill and
 * restart the game, to compare the saved state with the one on screen.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class LoungeEditorTests : LoungeTest
{
    [Fact]
    public void What_is_bought_dragged_turned_and_stacked_is_found_again_after_a_crash()
    {
        using var game = InLounge();
        game.ChoosePiece("CoffeeTable").DragPieceTo(1.26f, -0.74f).Tap("Buy").WaitForView(DecorShop.Name);
        game.ChoosePiece("TeaSet").DragPieceTo(1.5f, -0.5f).Tap("Buy");
        game.ChoosePiece("SunClock").Tap("Turn").Wait(0.3f).DragPieceTo(-3, 3).Tap("Buy");
        // The drag aims far outside the room, and the table stops at x = 2.5. The tea set on it
        // comes along and turns with it: both end at 2.5 1 with a turn of 90, the set 0.46 higher.
        game.PickUpPiece("CoffeeTable").DragPieceTo(9, 1).Tap("Turn").Wait(0.3f);
        // With the tea set on top, the table can be neither sold nor stored.
        Assert.Equal((false, false), (game.CanTap("Sell"), game.CanTap("Store")));
        game.Tap("Place");

        Decor[] bought = [Entry("CoffeeTable"), Entry("TeaSet"), Entry("SunClock")];
        // Kept from before the kill, so the same values are checked on the live room and on the
        // loaded one.
        var (room, coins, rating) = (Room(game), Coins - bought.Sum(decor => decor.price.coins), bought.Sum(decor => decor.rating));
        Assert.Equal(["CoffeeTable 2.5 1 0 90", "SunClock -3 3 0 270", "TeaSet 2.5 1 0.46 90"], room);
        Assert.Equal((coins, rating), (Currency.GetCoins(), Rating));

        game.KillAndRestart();
        Assert.Equal(room, Room(game));
        Assert.Equal((coins, rating), (Currency.GetCoins(), Rating));
    }

    [Fact]
    public void A_piece_can_be_bought_only_where_it_may_stand()
    {
        // One obstacle of each sort. An armchair may stand on the Braided at 2, -2, but a Kilim
        // may not overlap it. A bouquet fits on the free side table at 1, 1 or on the floor at 3,
        // 0, but not half over a table's edge at 1.5, 1, nor on the table that the tea set already
        // takes.
        using var game = InLounge(
            ("Braided", 2, -2, 0), ("SideTable", 1, 1, 0), ("SideTable", -1, 0, 0), ("TeaSet", -1, 0, 0), ("Bookcase", -2, 3, 0));
        (string Id, float X, float Z, bool IsValid)[] cases =
        [
            ("Armchair", 2, -2, true), ("Armchair", 1.5f, 1, false), ("Armchair", 2, 1, true), ("Armchair", -2, -3, false),
            ("Armchair", 2, 3, true),
            ("Kilim", 1, -1, false), ("Kilim", 1, 1, true),
            ("Bouquet", 1, 1, true), ("Bouquet", 1.5f, 1, false), ("Bouquet", -1, 0, false), ("Bouquet", 3, 0, true),
            ("SunClock", 0, 3, true), ("SunClock", 0, 2, false), ("SunClock", -3, 1, false), ("SunClock", 2, 3, false),
            ("SunClock", -2, 3, false),
        ];

        foreach (var (id, x, z, isValid) in cases)
        {
            game.ChoosePiece(id).DragPieceTo(x, z);
            // The name and place are on both sides only so that a failure tells which case it was.
            Assert.Equal((id, x, z, isValid), (id, x, z, game.CanTap("DecorPlacePanel > Buy")));
            // Closing without buying keeps the room the same for the next case.
            game.Tap("DecorPlacePanel > Close");
        }
    }

    [Fact]
    public void What_stands_on_a_table_can_be_picked_up_between_its_chairs_and_candles()
    {
        foreach (var table in new[] { "TeaTable", "Sideboard" })
        {
            using var game = InLounge((table, 0, 0, 0), ("TeaSet", 0, 0, 0));
            // Aims at the spot on the screen where the tea set itself stands, so a table whose
            // shape reaches in front of it would be picked up instead.
            var tray = Camera.Main!.WorldToScreen(game.Pieces("TeaSet")[0].Node.Position).AsVector2();
            game.Press(tray).Wait(1.1f);
            Assert.Equal("TeaSet", game.LoungeEditor.selectedDecorObject?.decor.nameID);
        }
    }

    [Fact]
    public void A_hold_forgives_a_wobble_but_not_a_drag_and_goes_straight_into_moving()
    {
        // The shop is closed first, so the hold has to open the editor by itself.
        using var game = InLounge(("Armchair", 0, 0, 0)).Tap("Close").Wait(0.5f);
        var point = game.PointOf("Armchair");
        game.Press(point).Wait(0.4f);
        Assert.True(game.Sees("HoldToEdit"));
        // A move of 60 ends the hold: the hint goes, and a further 1.5 s of pressing starts
        // nothing.
        game.MoveTo(point + new Vector2(60, 0)).Wait(1.5f);
        Assert.Equal((false, false), (game.Sees("HoldToEdit"), game.LoungeEditor.IsEditActive));

        // The point is looked up again, since the drag may have moved the view.
        point = game.Release().Wait(2).PointOf("Armchair");
        // A wobble of 7 and 5 is forgiven, and the press lasts 1.1 s in all, enough to start the
        // edit.
        game.Press(point).MoveTo(point + new Vector2(7, 5), seconds: 0.5f).Wait(0.6f);
        var view = Camera.Main!.Node.Position;
        // The finger has not been lifted since the hold, so this one press must also move the
        // chair. The camera stays where it was.
        game.MoveTo(point + new Vector2(120, 0), seconds: 0.2f).Release().Wait(0.3f);
        Assert.NotEqual(["Armchair 0 0 0 0"], Room(game));
        Assert.Equal(view, Camera.Main.Node.Position);

        // Closing without Place drops both the move and the turn.
        game.Tap("Turn").Tap("Close").WaitForView("CafeHUD");
        Assert.Equal(["Armchair 0 0 0 0"], Room(game));
    }

    [Fact]
    public void The_rating_counts_a_piece_once_in_the_room_and_never_in_storage()
    {
        using var game = InLounge(("Loveseat", 0, 0, 0), ("Loveseat", 0, 2, 0), ("Loveseat", 2, -2, 0));
        var (each, sale) = (Entry("Loveseat").rating, Entry("Loveseat").sellPrice.coins);

        // Picking a piece up and putting it back must not add its rating a second time.
        game.PickUpPiece("Loveseat").Tap("Place");
        Expect(inRoom: 3, stored: 0, sold: 0);
        game.PickUpPiece("Loveseat").Tap("Store").PickUpPiece("Loveseat").Tap("Store").Tap("Storage tab");
        Assert.Equal("2", game.Find<ShopDecorLotUI>("Loveseat lot").decorAmountText.Text);
        game.ChooseStoredPiece("Loveseat").Tap("DecorStoragePanel > Close");
        Expect(inRoom: 1, stored: 2, sold: 0);
        // The restart in between shows that the stored pieces were saved, before one of them is
        // sold.
        game.KillAndRestart().ReturnToCafe().OpenLounge().ChooseStoredPiece("Loveseat").Tap("Sell");
        Expect(inRoom: 1, stored: 1, sold: 1);
        game.ChooseStoredPiece("Loveseat").Tap("DecorStoragePanel > Place");
        Expect(inRoom: 2, stored: 0, sold: 1);
        // The lot disappears with the last stored piece.
        Assert.False(game.Wait(0.5f).Sees("Loveseat lot"));
        game.PickUpPiece("Loveseat").Tap("Sell").KillAndRestart();
        Expect(inRoom: 1, stored: 0, sold: 2);

        // The three loveseats are always all accounted for: 3 0 0, then 1 2 0, 1 1 1, 2 0 1 and 1
        // 0 2. The rating follows the room alone, and coins change only through sales.
        void Expect(int inRoom, int stored, int sold) => Assert.Equal(
            (inRoom, inRoom * each, stored, Coins + sold * sale),
            (Room(game).Count, Rating, Stored(game, "Loveseat"), Currency.GetCoins()));
    }

    [Theory]
    [InlineData("crash")]
    [InlineData("level")]
    [InlineData("scene")]
    public void An_interrupted_edit_costs_and_loses_nothing(string interruption)
    {
        // Storing one piece first gives the edits below something to take out of storage.
        using var game = InLounge(("Armchair", 0, 0, 0), ("Loveseat", 0, 2, 0)).PickUpPiece("Loveseat").Tap("Store");
        // Each edit stops before it is confirmed: a new piece, a stored one, a moved and turned
        // one, and a floor that is only tried on.
        Action[] edits =
        [
            () => game.ChoosePiece("Piano"),
            () => game.ChooseStoredPiece("Loveseat"),
            () => game.PickUpPiece("Armchair").DragPieceTo(2, 2).Tap("Turn"),
            () => game.ChoosePiece("ParquetFloor"),
        ];

        foreach (var edit in edits)
        {
            // All four run in the same game, so anything that one of them left behind would also
            // upset those after it.
            edit();
            Interrupt();
            game.ReturnToCafe().OpenLounge();
            Assert.Equal(["Armchair 0 0 0 0"], Room(game));
            Assert.Equal((Coins, Entry("Armchair").rating, 1), (Currency.GetCoins(), Rating, Stored(game, "Loveseat")));
            // The floor tried on must have given way to the old one.
            Assert.Equal((true, false), (game.Sees("PineFloor"), game.Sees("ParquetFloor")));
        }

        void Interrupt()
        {
            // Taken before the scene changes, as it is the old editor whose end is awaited below.
            var editor = game.LoungeEditor;
            if (interruption == "crash")
            {
                game.KillAndRestart();
            }
            else if (interruption == "level")
            {
                game.EnterKitchen().Wait(1).Tap("Pause").Tap("Give up");
            }
            else
            {
                game.Find<SceneLoadingController>().StartLoadCustomCafeScene(SunnySide.SceneName);
                // Until the old editor is gone the old cafe is still there, and WaitForCafe alone
                // could be satisfied by it.
                game.WaitUntil(() => editor.IsDestroyed).WaitForCafe();
            }
        }
    }

    [Fact]
    public void A_double_click_pays_once_and_a_piece_that_is_too_dear_stays_in_hand()
    {
        using var game = InLounge().ChoosePiece("Armchair");
        // The point is read once, because the panel may be gone by the second tap.
        var (buy, left) = (game.PointOf("DecorPlacePanel > Buy"), Coins - Entry("Armchair").price.coins);
        game.TapAt(buy).TapAt(buy).Wait(0.5f);
        Assert.Equal((left, 1), (Currency.GetCoins(), Room(game).Count));

        // The fountain costs more than what is left. The refusal must take no coins and leave the
        // edit open, so the player still has the piece.
        game.ChoosePiece("Fountain").Tap("Buy").WaitForPopup("NoCurrencyPopup").Tap("NoCurrencyPopup > Close").Wait(0.5f);
        Assert.Equal((left, true), (Currency.GetCoins(), game.LoungeEditor.IsEditActive));
        // The fountain was never paid for, so only the armchair is in the room after a restart.
        Assert.Single(Room(game.Restart()));
    }

    [Fact]
    public void A_covering_replaces_only_its_own_kind_and_is_kept()
    {
        using var game = InLounge().ChoosePiece("DaisyWalls").Tap("CoveringPanel > Buy").ChoosePiece("BrickWalls");
        Assert.Equal((true, false), (game.Sees("BrickWalls"), game.Sees("DaisyWalls")));
        // The new windows are only tried on and then refused, so they cost nothing and the plain
        // ones stay.
        game.Tap("CoveringPanel > Buy").ChoosePiece("CurtainedWindows").Tap("Keep the old");
        var paid = Entry("DaisyWalls").price.coins + Entry("BrickWalls").price.coins;

        // The first pass checks the room as it was just changed, the second the same room loaded
        // after a kill, which the loop's step performs.
        for (var run = 0; run < 2; run++, game.KillAndRestart().ReturnToCafe().OpenLounge())
        {
            var shown = game.Find<CoveringController>().Coverings.Where(covering => covering.Node.IsActiveInScene);
            Assert.Equal(["PineFloor", "BrickWalls", "PlainWindows"], shown.Select(covering => covering.decor.nameID));
            // Both wallpapers were paid for, but only the one on the walls counts for the rating.
            Assert.Equal((Coins - paid, Entry("BrickWalls").rating), (Currency.GetCoins(), Rating));
            game.Tap("Wallpapers tab");
            // The wallpaper now on the walls cannot be bought again, while the one it replaced can
            // be chosen.
            Assert.Equal((false, true), (game.CanTap("BrickWalls lot > Buy"), game.CanTap("DaisyWalls lot > Buy")));
        }
    }

    [Fact]
    public void Each_cafe_has_a_lounge_and_a_storage_of_its_own()
    {
        // A covering is among the given pieces, but Room does not list it. It is checked through
        // Sees instead.
        using var game = InLounge(("Armchair", 0, 0, 0), ("Loveseat", 0, 2, 0), ("BrickWalls", 0, 0, 0));
        game.PickUpPiece("Loveseat").Tap("Store");

        TravelTo(PortoForno.SceneName).OpenLounge().ChoosePiece("Pouffe").Tap("Buy").Tap("Wallpapers tab").Wait(0.5f);
        // The other cafe knows only the pouffe just bought: the rating starts from nothing and the
        // stored loveseat is not there.
        Assert.Equal((1, Entry("Pouffe").rating, 0), (Room(game).Count, Rating, Stored(game, "Loveseat")));
        // The wallpaper that hangs in the first cafe is still for sale in this one.
        Assert.True(game.CanTap("BrickWalls lot > Buy"));
        Assert.False(game.Tap("Storage tab").Sees("Loveseat lot"));

        TravelTo(SunnySide.SceneName);
        Assert.Equal(["Armchair 0 0 0 0"], Room(game));
        Assert.Equal((1, true), (Stored(game, "Loveseat"), game.Sees("BrickWalls")));

        Playtest TravelTo(string scene)
        {
            game.Find<SceneLoadingController>().StartLoadCustomCafeScene(scene);
            // The name of the current scene is awaited first, since the cafe being left could also
            // pass for a loaded one.
            return game.WaitUntil(() => Runtime.Scenes.Current.Name == scene).WaitForCafe().ReturnToCafe();
        }
    }

    [Fact]
    public void Clearing_the_room_takes_its_rating_and_its_saved_pieces_too()
    {
        // The armchair is in hand when the room is cleared, so a piece in the middle of an edit
        // has to go as well.
        using var game = InLounge(("Armchair", 0, 0, 0), ("Loveseat", 0, 2, 0)).PickUpPiece("Armchair");
        SaveLoadManager.OnClearDecorContainer.Raise();
        // One frame passes before the pieces are counted.
        Assert.Equal((0, 0), (Room(game.Step()).Count, Rating));
        // The kill leaves no time for a later save, so the emptied room must already be on file.
        Assert.Empty(Room(game.KillAndRestart()));
    }

    [Fact]
    public void A_saved_piece_that_the_catalogue_has_lost_is_skipped_and_logged()
    {
        // The unknown piece comes after a known one at the same place, and loading must keep the
        // first and go on past the second.
        using var game = InLounge(("TeaSet", 1, 1, 0), ("Harpsichord", 1, 1, 0));
        Assert.Equal(["TeaSet 1 1 0 0"], Room(game));
        Assert.Contains(game.LogLines, line => line.ToString()!.Contains("Harpsichord"));
    }
}
