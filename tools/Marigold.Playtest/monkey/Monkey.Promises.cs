namespace Marigold.Testing;

// What the game owes the player beyond the books: every finished delivery announced once, and every new day its reward.
public sealed partial class Monkey
{
    private readonly DeliveryNews news = new();

    private void WatchPromises() => news.Watch();

    /// <summary>In each cafe that has had a delivery, once its HUD is free and has stayed free.</summary>
    private void CheckDeliveriesAnnounced()
    {
        var cafes = Runtime.Assets.LoadAll<Cafe>("cafes").Where(cafe => !cafe.isEventCafe).Select(cafe => cafe.nameID).ToHashSet();
        var owing = news.Owing.Where(key => cafes.Contains(key.Cafe)).Select(key => key.Cafe).Distinct();
        foreach (var cafe in owing.OrderBy(cafe => cafe != CafeController.currentCafe!.nameID).ToList())
        {
            // Where the map is not open yet, the other cafes wait for another run.
            if (cafe != CafeController.currentCafe!.nameID)
            {
                if (!game.CanTap("CafeHUD > Map"))
                    return;
                game.TravelTo(cafe);
                FindCafe();
            }
            var unannounced = news.Owing.Where(key => key.Cafe == cafe).ToList();
            if (unannounced.Count > 0)
            {
                throw new PlaytestException($"These deliveries in {cafe} were never announced: "
                    + string.Join(", ", unannounced.Select(key => $"{key.Item} level {key.Level}")) + ".");
            }
        }
    }

    /// <summary>Back in the window, and on a cafe's HUD that is free.</summary>
    private void CheckDailyRewardOffered()
    {
        var cafe = CafeController.currentCafe!;
        var today = DailyRewardController.DayOf(Runtime.Time.Now);
        var isRewarding = !cafe.isEventCafe && !(cafe.isFirstCafe && cafe.currentLevelNumber < DailyRewardController.FirstLevel);
        if (isRewarding && DailyRewardController.GetLastDay() < today && game.Guidance is null)
            throw new PlaytestException($"Day {today} has begun, and its daily reward was not offered on coming back to the game.");
    }

    /// <summary>The game is left open over midnight in a cafe, and the player comes back to it a minute later.</summary>
    internal void PassMidnight()
    {
        game.Wait(90).GoAway(TimeSpan.FromMinutes(1)).Wait(1);
        FindCafe();
        CheckDailyRewardOffered();
    }
}
