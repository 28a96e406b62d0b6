namespace Marigold.Testing;

// The proof that the game is still whole: from wherever the monkey stopped, and without a restart, to a won level.
public sealed partial class Monkey
{
    private const int MostTries = 6;

    /// <summary>Seconds. A game that gives no way back to a cafe in this time is stuck.</summary>
    private const float LongestWayBack = 900;

    /// <summary>Long enough for energy, lives, tickets and deliveries.</summary>
    private static readonly TimeSpan Rest = TimeSpan.FromHours(20);

    private void WinALevel()
    {
        BreakServices(fails: () => false);
        game.FrameLength = 1 / 20f;
        game.Resize(Playtest.FirstScreenSize.Width, Playtest.FirstScreenSize.Height);
        for (var tries = 0; tries < MostTries; tries++)
        {
            FindCafe();
            game.GoAway(Rest).Wait(1);
            FindCafe();
            CheckDailyRewardOffered();
            if (Runtime.Time.Scale != 1)
                throw new PlaytestException($"The time scale in the cafe is {Runtime.Time.Scale}.");
            LeaveFinishedCafe();
            Remember($"frame {frame}: the level afterwards");
            if (game.StartLevel().PlayLevel(Frantic).IsWon)
            {
                game.ReturnToCafe();
                FindCafe();
                CheckDeliveriesAnnounced();
                return;
            }
        }
        throw new PlaytestException($"The level afterwards was lost {MostTries} times.");
    }

    private void LeaveFinishedCafe()
    {
        var cafe = CafeController.currentCafe!;
        if (!cafe.isInfiniteLevels && LevelController.FindLevel(cafe, cafe.currentLevelNumber) is null)
            game.TravelTo(cafe.isFirstCafe ? "Cafe02" : "Cafe01");
    }

    private void FindCafe()
    {
        for (var deadline = game.Clock.Now.AddSeconds(LongestWayBack); !game.IsReadyToCook(); game.Wait(0.3f))
        {
            if (game.Clock.Now > deadline)
                throw new PlaytestException("No taps lead back to a cafe.");
            if (IsCooking || (game.Guidance is not null && game.Pointer is not null))
                Do(Behave);
            else if (Playtest.WayOut() is { } point)
                game.TapAt(point);
            else
                Do(paws.Tap);
        }
    }
}
