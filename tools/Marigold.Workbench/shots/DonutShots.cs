using Marigold.Content;

namespace Marigold.Workbench;

/// <summary>Donut Days, from its announcement to its end.</summary>
public static class DonutShots
{
    public static void Announced(Shot shot)
    {
        using var game = Playtest.InCafe("Cafe01", level: 22, seed: Seeds.FairToCome).WaitForView("EventStartWindow").Wait(1);
        shot.Take();
        game.ReturnToCafe();
        shot.Take("button");
    }

    public static void Introduction(Shot shot)
    {
        using var game = Playtest.InCafe("Cafe01", level: 22, seed: () =>
        {
            Seeds.FairToCome();
            Seeds.TutorialDone(except: "donut_days");
        });
        game.Tap("To the fair!").WaitUntil(() => game.Find<DialogueController>().IsSpeaking).Wait(3);
        shot.Take();
    }

    public static void Fairground(Shot shot)
    {
        using var game = Playtest.AtTheFair(stars: 78).Wait(2);
        shot.Take();
        game.Tap("Prizes").Wait(1);
        shot.Take("prizes");
        game.ReturnToCafe().Drag(new Vector2(300, 500), new Vector2(1000, 150)).Wait(1);
        shot.Take("corner");
    }

    public static void LastRound(Shot shot)
    {
        using var game = Playtest.AtTheFair(stars: 195).Tap("Play").Wait(1);
        shot.Take("start");
        game.Tap("Start").PlayFor(32, Pace.Beginner);
        shot.Take("level");
        game.PlayLevel();
        game.WaitForView("EventWinWindow").Wait(1);
        shot.Take("win");
        game.Tap("Collect").WaitFor("ChestWindow > Collect").Wait(1);
        shot.Take("chest");
        game.Tap("ChestWindow > Collect").WaitForView("EventEndWindow").Wait(1);
        shot.Take("end");
    }

    public static void StrictRound(Shot shot)
    {
        using var game = Playtest.AtTheFair(stars: 180);
        var selector = game.Find<InifiniteLevelsSelector>();
        selector.levels.ForEach(setting => (setting.limitationsChance, setting.limitProbability) = (1, new() { threeLimit = 1 }));
        selector.TestLoadLevel(stars: 180);
        game.Wait(1);
        shot.Take();
    }

    public static void RunningOut(Shot shot)
    {
        using var game = Playtest.AtTheFair(stars: 40);
        game.Find<TicketsEventController>().SetLivesAmount(0);
        game.Tap("Play").Tap("Start").Wait(1);
        shot.Take("tickets");
        game.ReturnToCafe().GoAway(TimeSpan.FromDays(3)).Tap("DailyRewardWindow > Collect").WaitForView("EventEndWindow").Wait(1);
        shot.Take("time");
    }
}
