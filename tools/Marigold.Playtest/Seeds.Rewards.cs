namespace Marigold.Testing;

public static partial class Seeds
{
    /// <summary>The last daily reward was taken some days ago, and the next one is that of a day of the cycle.</summary>
    public static void DailyRewardTaken(int daysAgo = 0, int nextDay = 1)
    {
        DailyRewardController.SetLastDay(DailyRewardController.DayOf(Runtime.Time.Now) - daysAgo);
        Runtime.SaveFile.Set("DailyRewardDay", nextDay);
    }

    /// <summary>The chests for the decor that has been seeded are opened, unless the save already says which are.</summary>
    public static void RatingChestsOpened(string cafe)
    {
        if (Runtime.SaveFile.Has(cafe + "RatingChests") || !Runtime.Assets.TryLoad<Cafe>($"cafes/{cafe}", out var data))
            return;
        SaveLoadManager.LoadPDecorSilent(data);
        var rating = data.allDecorChunks.SelectMany(chunk => chunk.decors).Where(decor => decor.IsDecorated).Sum(decor => decor.rating);
        Runtime.SaveFile.Set(cafe + "RatingChests", data.ratingStages.ConvertAll(stage => stage.rating <= rating));
    }

    /// <summary>The first stages of the trophy road have been claimed.</summary>
    public static void TrophyRoad(string cafe, int claimed)
    {
        var data = Runtime.Assets.Load<Cafe>($"cafes/{cafe}");
        foreach (var stage in data.trStages.Take(claimed))
            stage.isChestAvailable = stage.isClaimed = true;
        SaveLoadManager.SaveRating(data);
    }
}
