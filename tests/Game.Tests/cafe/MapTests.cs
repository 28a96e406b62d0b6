/*
 * Plays the map of cafes: how the next cafe opens, how the map is dragged and tapped, and how
 * energy gathered in one cafe is collected from another. The energy tests start from InPortoForno,
 * which puts the player in the second cafe with Sunny Side's chunks full and a chosen amount of
 * energy. They then compare three things that must agree: the player's energy, what the chunks
 * still hold, and the dot that calls the player to the map.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class MapTests
{
    private const string Collect = "Cafe01 pin > Collect energy";
    private const string Requirements = "NewCafeOpenRequirement";

    /// <summary>
    /// Loaded anew at each use, so a test does not hold on to an asset from before a restart.
    /// </summary>
    private static Cafe SunnySide => Runtime.Assets.Load<Cafe>("cafes/Cafe01");

    private static int Energy => EnergyController.currentLivesStatus.CurrentLives;

    /// <summary>Sunny Side has two finished chunks, both full.</summary>
    private static Playtest InPortoForno(int energy)
    {
        var game = Playtest.InCafe("Cafe02", level: 3, seed: () => Seeds.OtherCafe("Cafe01", level: 36, pieces: 8)).ReturnToCafe();
        // Set last, so that entering the cafe cannot alter the amount the test asked for.
        game.Find<EnergyController>().SetLivesAmount(energy);
        return game;
    }

    private static bool HasDot(Playtest game) => game.Find<NotificationDots>().mapEnergyDot.Active;

    [Fact]
    public void The_trophy_road_opens_the_next_cafe_for_good_and_leads_there()
    {
        using var game = Playtest.InCafe(level: 36, seed: () =>
        {
            Seeds.Decor("Cafe01", pieces: 24);
            // The index of the stage that opens a cafe equals the number of stages before it, so
            // those count as claimed and this one is left to claim.
            Seeds.TrophyRoad("Cafe01", claimed: SunnySide.trStages.FindIndex(stage => stage.cafeToOpen is not null));
        });
        game.ReturnToCafe().Tap("CafeHUD > Trophy road").WaitForView("TrophyRoadWindow").Wait(1);
        var lots = game.Find<TrophyRoadUI>().lotsParent.FindAll<TrophyRoadLotUI>();
        game.Tap(lots.Single(lot => lot.stage!.cafeToOpen is not null).claimButton);
        game.DismissUntil("NewCafeWindow").Tap("Go there").WaitUntil(() => CafeController.currentCafe!.nameID == "Cafe02");

        // Going back and restarting before the map is opened shows that the second cafe's opening
        // was saved.
        game.WaitForCafe().ReturnToCafe().TravelTo("Cafe01").Restart().ReturnToCafe().OpenMap();
        Assert.True(game.Sees("Cafe01 pin > You are here"));
        Assert.True(game.DragMapTo("Cafe02").Sees("Cafe02 > Open look") && game.Sees("Cafe02 pin > Go here"));
        Assert.True(game.DragMapTo("Cafe03").Sees("Cafe03 > Closed look") && !game.Sees("Cafe03 pin > Go here"));
        game.EnterCafe("Cafe02").ReturnToCafe().StartLevel();
    }

    [Fact]
    public void A_closed_cafe_tells_what_opens_it_until_the_developer_opens_all()
    {
        // Five pieces keep the rating below what the second cafe needs, so it is still closed.
        using var game = Playtest.InCafe(level: 20, seed: () => Seeds.Decor("Cafe01", pieces: 5)).AsDebugBuild().ReturnToCafe();
        var needed = SunnySide.trStages.Single(stage => stage.cafeToOpen is not null).rating;
        game.OpenMap().DragMapTo("Cafe02").Tap("Cafe02 pin > Panel").WaitForPopup(Requirements).Wait(1);
        Assert.True(game.Sees($"Decorate Sunny Side until its rating is {needed}."));
        Assert.True(game.Sees($"{SunnySide.rating}/{needed}"));

        game.Tap("Okay").Tap("Back").WaitUntil(() => Runtime.Scenes.Current.Name == "Cafe01Scene").ReturnToCafe();
        DevTools.DevMenu.OnDevOpenAllCafes.Raise();
        // The restart comes before the journey, so the cafes must stay open from the save and not
        // just for the session.
        game.Restart().ReturnToCafe().TravelTo("Cafe03");
        Assert.Equal("Cafe03", CafeController.currentCafe!.nameID);
    }

    [Fact]
    public void The_map_drags_sideways_within_bounds_and_only_a_tap_on_a_building_or_its_tag_enters_it()
    {
        using var game = InPortoForno(energy: 50).OpenMap();
        var (camera, building) = (Camera.Main!, game.Find<CafeMapView>("Cafe02").Node);
        var start = camera.Node.Position;
        var bound = game.Find<CameraMovement>().cameraLeftBound;

        // The quick drag begins on a building, which must not count as a tap on it. After four
        // seconds the camera has to rest at its left bound, with its depth unchanged.
        game.Drag(camera.WorldToScreen(building.Position).AsVector2(), Runtime.Screen.Size * 0.8f, seconds: 0.05f).Wait(4);
        Assert.Equal(MapWindows.State, Runtime.Flow.Current!.Name);
        Assert.Equal(bound, camera.Node.Position.X, tolerance: 0.05f);
        Assert.Equal(start.Z, camera.Node.Position.Z);

        game.TapAt(camera.WorldToScreen(game.Find<CafeMapView>("Cafe01").Node.Position).AsVector2());
        game.WaitUntil(() => CafeController.currentCafe == SunnySide).WaitForCafe().ReturnToCafe();

        // The tag over another cafe's panel reaches above it, and a tap on its top still goes there.
        var tag = game.OpenMap().DragMapTo("Cafe02").Find<Button>("Cafe02 pin > Go here");
        game.TapAt(tag.ScreenRect.Center with { Y = tag.ScreenRect.Min.Y + 4 });
        game.WaitUntil(() => CafeController.currentCafe!.nameID == "Cafe02");
    }

    [Fact]
    public void Energy_is_taken_chunk_by_chunk_while_there_is_room_and_the_rest_is_kept()
    {
        using var game = InPortoForno(energy: 30);
        var (first, second) = (SunnySide.allDecorChunks[0], SunnySide.allDecorChunks[1]);
        // Energy goes from 30 to the limit of 100, so 70 points are taken: the first chunk gives
        // all it has and the second the remainder.
        var left = first.energyAmount + second.energyAmount - 70;
        Assert.True(HasDot(game));

        game.OpenMap().DragMapTo("Cafe01").Tap(Collect).Wait(3);
        Assert.Equal((100, 0, left), (Energy, first.currentEnergyAmount, second.currentEnergyAmount));
        Assert.True(game.Sees("100/100"));
        Assert.False(HasDot(game));
        // With no room left, the same button explains energy instead of taking more.
        Assert.True(game.Tap(Collect).Wait(0.5f).Sees(new Term("tooltips/energy").Text));

        // What the chunks hold must survive a killed game, or the energy could be collected twice.
        game.KillAndRestart().WaitForCafe().ReturnToCafe().TravelTo("Cafe01");
        Assert.Equal([0, left], SunnySide.allDecorChunks.Take(2).Select(chunk => chunk.currentEnergyAmount));
        game.Find<EnergyController>().SetLivesAmount(10);
        Assert.False(HasDot(game));
    }

    [Fact]
    public void The_dot_comes_back_by_itself_when_an_emptied_cafe_has_gathered_a_point()
    {
        using var game = InPortoForno(energy: 0);
        game.OpenMap().DragMapTo("Cafe01").Tap(Collect).Wait(1);
        game.Find<EnergyController>().SetLivesAmount(0);
        // One visit takes at most 100 points, so if the chunks held more, a second one empties
        // them.
        if (game.CanTap(Collect))
            game.Tap(Collect);
        Assert.False(game.Wait(1).CanTap(Collect) || HasDot(game));

        // The clock goes on without a word to the game, so only the planned check can notice.
        game.Find<EnergyController>().Node.Active = false;
        // The longer of the two periods is enough for either chunk to gather a point.
        game.Clock.Now += TimeSpan.FromMinutes(SunnySide.allDecorChunks.Take(2).Max(chunk => chunk.EnergyPeriod));
        Assert.True(game.Step(2).CanTap(Collect) && HasDot(game));
    }

    [Fact]
    public void Endless_energy_leaves_the_chunks_as_they_are()
    {
        using var game = InPortoForno(energy: 10);
        game.Find<EnergyController>().GiveInifinite(30);
        // Taken before the tap, as the sum over the chunks must be the same afterwards.
        var held = SunnySide.totalEnergyRestores;

        game.OpenMap().DragMapTo("Cafe01").Tap(Collect);
        Assert.Equal(held, SunnySide.GetRestoredEnergyAmount());
    }
}
