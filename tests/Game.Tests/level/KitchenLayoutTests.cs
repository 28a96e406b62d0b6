using Marigold.Content;

namespace Marigold.Game.Tests;

/// <summary>Where the pieces of a kitchen stand, and their bars, as the player sees them.</summary>
public sealed class KitchenLayoutTests
{
    /// <summary>The camera looks askew at the counter, so a bar straight in front of its piece would be drawn to the piece's left.</summary>
    [Theory]
    [InlineData("Cafe01", 1280, 720)]
    [InlineData("Cafe01", 1024, 768)]
    [InlineData("Cafe02", 1280, 720)]
    [InlineData("Cafe03", 1280, 720)]
    public void Every_piece_shows_its_bar_just_below_its_middle(string cafe, int width, int height)
    {
        using var game = Playtest.InCafe(cafe, level: 50, seed: () => Seeds.RecommendedKitchen(cafe, 50))
            .Resize(width, height).EnterKitchen().Wait(1);
        var camera = Camera.Main!;
        var places = new List<(string Name, float Aside, float Below)>();
        foreach (var piece in Runtime.Scenes.FindAll<EquipObject>().Where(piece => piece is { IsRunning: true, timer: not null }))
        {
            var look = camera.ScreenRect(piece.Node.Find("Worktop")!.RenderedBounds());
            var bar = ((Widget)piece.timer!.Node).ScreenRect;
            places.Add((piece.Node.Name, bar.Center.X - look.Center.X, look.Min.Y - bar.Max.Y));
        }

        // Screen pixels. A piece's look may stand a little to one side of its spot, as a pan's handle does. A bar may reach a little
        // way up over its piece's front.
        var report = string.Join('\n', places);
        Assert.True(places.Count > 2, report);
        Assert.True(places.All(place => MathF.Abs(place.Aside) < 5), report);
        Assert.True(places.Min(place => place.Below) > -30 && places.Max(place => place.Below) - places.Min(place => place.Below) < 24, report);
    }

    /// <summary>
    /// Bars are drawn over every model. At the back of a wing the cook stands in front of her piece, and its bar would lie on her face
    /// and on the dish she holds: there the bar is cut where she stands, as though behind her. At the island she stands behind her piece
    /// and its bar stays whole.
    /// </summary>
    [Fact]
    public void A_bar_is_hidden_behind_the_cook_and_stays_whole_in_front_of_her()
    {
        using var game = Playtest.InCafe("Cafe01", level: 50, seed: () => Seeds.RecommendedKitchen("Cafe01", 50))
            .Resize(1024, 768).EnterKitchen().Wait(1);
        var cook = Runtime.Scenes.Find<PlayerController>()!.Node;
        var pieces = Runtime.Scenes.FindAll<EquipObject>().Where(piece => piece is { IsRunning: true, timer: not null }).ToList();

        // She takes a cup, and the machine fills again behind her.
        var machine = pieces.Single(piece => piece.Node.Name == "Coffee machine");
        game.Tap(machine).WaitUntil(() => Vector3.Distance(cook.Position, StopOf(machine)) < 0.01f && machine.timer!.Node.IsActiveInScene)
            .Wait(0.5f);
        var bar = Bar(machine).ScreenRect;
        var cut = Bar(machine).CutOuts;
        Assert.True(cut.Any(part => part.Overlaps(bar)), $"{bar}: {string.Join(" ", cut)}");
        cook.Position = FloorPlan.CookStart;
        game.Wait(0.5f);
        Assert.True(machine.timer!.Node.IsActiveInScene && Bar(machine).CutOuts.Count == 0, string.Join(" ", Bar(machine).CutOuts));

        var island = pieces.Where(piece => MathF.Abs(piece.Node.Position.Z - FloorPlan.IslandZ) < 0.1f).ToList();
        island.ForEach(piece => piece.timer!.InitTimer(isBurnt: false));
        Assert.True(island.Count > 2);
        foreach (var piece in island)
        {
            cook.Position = StopOf(piece);
            game.Wait(0.5f);
            Assert.True(Bar(piece).CutOuts.Count == 0, $"{piece.Node.Name}: {string.Join(" ", Bar(piece).CutOuts)}");
        }

        static Vector3 StopOf(EquipObject piece) => piece.Node.Get<StopPoint>()!.stopPoint.Position;
        static Widget Bar(EquipObject piece) => (Widget)piece.timer!.Node.Parent!;
    }

    [Theory]
    [InlineData("Cafe01")]
    [InlineData("Cafe02")]
    [InlineData("Cafe03")]
    public void The_first_levels_kitchen_is_spread_about_the_middle_of_the_island_in_front_of_the_cook(string cafe)
    {
        foreach (var level in (int[])[1, 2, 3, 5, 8, 10])
        {
            using var game = Playtest.InCafe(cafe, level, seed: () => Seeds.RecommendedKitchen(cafe, level));
            var island = Runtime.Scenes.FindAll<StopPoint>()
                .Where(piece => piece.Node.IsActiveInScene && piece.Node.Tag is Tags.Equip or Tags.Ingredient)
                .Select(piece => piece.Node.Position)
                .Where(place => MathF.Abs(place.Z - FloorPlan.IslandZ) < 0.1f)
                .ToList();
            Assert.True(island.Count >= 2, $"level {level}");
            // Not bunched at one end: their middle is within the middle third of the counter.
            Assert.True(
                MathF.Abs(island.Average(place => place.X)) < FloorPlan.IslandWidth / 6,
                $"level {level}: {string.Join(' ', island.Select(place => place.X))}");
        }
    }
}
