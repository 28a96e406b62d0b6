namespace Marigold.Game.Tests;

public sealed class ChangedRoadTests
{
    private static Cafe Cafe => CafeController.currentCafe!;

    /// <summary>The stored road was saved when the cafe had more or fewer stages; the rating reaches every stage of today's road.</summary>
    [Theory]
    [InlineData(11, 3)]
    [InlineData(9, 3)]
    [InlineData(9, 9)]
    public void A_road_that_gained_or_lost_stages_pays_no_chest_twice(int storedStages, int claimed)
    {
        using var game = Playtest.InCafe(level: 45, gems: 0, seed: () =>
        {
            Seeds.Decor("Cafe01", pieces: 24);
            var data = Runtime.Assets.Load<Cafe>("cafes/Cafe01");
            data.trStages = [.. Enumerable.Range(0, storedStages).Select(place => new Cafe.TRStage
            {
                isChestAvailable = true,
                isClaimed = place < claimed,
            })];
            SaveLoadManager.SaveRating(data);
        });
        var road = Cafe.trStages;

        Assert.Equal(road.Count - claimed, game.ClaimTrophies());
        Assert.Equal(road.Skip(claimed).Sum(stage => stage.chest!.currency.gems), Currency.GetGems());

        // A stage is announced as reached once: only those that the stored road did not have are new.
        var reached = game.Analytics(AnalyticsChannel.Attribution).FindAll(sent => sent.Name == "trophy_road");
        Assert.Equal(
            Enumerable.Range(storedStages + 1, Math.Max(road.Count - storedStages, 0)).Select(step => $"{step}"),
            reached.Select(sent => $"{sent.Parameters["trophy_road_step"]}"));

        game.KillAndRestart();
        Assert.Equal(0, game.ClaimTrophies());
    }
}
