/*
 * Registers the lessons for six boosters, in levels 9 and 11 to 15. The first three are used
 * during play, so their lessons run inside the level; the others are chosen before it, so theirs
 * run in its start window. Every lesson has a step from Try, which hands over the booster it
 * points at.
 */
using static Marigold.Content.Step;
using static Marigold.Content.SunnyProps;
using static Marigold.Levels.BoosterType;
using static Marigold.UI.WizardPosition;

namespace Marigold.Content;

/// <summary>Each booster is tried once, on the house, in the level after the one that first pays it.</summary>
internal static class FirstHourBoosters
{
    public static void AddTo(Tutorial tutorial)
    {
        tutorial.Lesson("speed").InLevel(9).Steps(
            Show(Targets.Goal(TaskType.burnt), "tutorial/limit").Sadly().Arrow(WizardPointerOrientation.Top, offset: 50).At(BottomMiddle)
                .With(FirstHourCooking.AfterGo),
            Try(speed, "tutorial/speed").FromAbove().At(BottomMiddle));

        tutorial.Lesson("candy").InLevel(11).Steps(
            Show(FirstGuest, "tutorial/candy_guest").Sadly().WithGuest(Coffee).At(BottomMiddle)
                .With(stage => stage.customerWaitingTimerStart = 0.8f),
            Try(waiting, "tutorial/candy").FromAbove().At(BottomMiddle));

        tutorial.Lesson("any_dish").InLevel(12).Steps(
            Try(anyDish, "tutorial/any_dish").WithGuest(SyrupPancakes, FriedEgg, Coffee).FromAbove().At(BottomMiddle),
            Serve("tutorial/any_dish_serve"));

        InStartWindow("no_burn", level: 13).Steps(Try(noBurnt, "tutorial/no_burn").At(BottomLeft));
        InStartWindow("instant", level: 14).Steps(Try(instance, "tutorial/instant").At(BottomLeft));
        // The step at the Start button also ends the main tutorial, so it has to stay in the last
        // lesson of this run.
        InStartWindow("double_coins", level: 15).Steps(
            Try(twiceCoins, "tutorial/double_coins").At(BottomLeft),
            Show(Targets.Start, "tutorial/graduation").At(BottomLeft).With(stage => stage.isMainTutorialComplete = true));

        // The parameter is compared with the level's number, so a lesson comes in the window of
        // that level and not in another's.
        Lesson InStartWindow(string name, int level) => tutorial.Lesson(name).If(When.Equal(WizardParameters.LevelStartWindowOpen, level));
    }

    /// <summary>
    /// The booster given and the button pointed at come from one argument, so they cannot differ.
    /// </summary>
    private static Step Try(BoosterType booster, Term text) => Tap(Targets.Booster(booster), text).Giving(booster);
}
