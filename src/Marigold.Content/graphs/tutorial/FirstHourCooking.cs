/*
 * Registers the welcome and one lesson for each of the levels 1 to 8. Lessons set the scene in
 * their steps, with a guest, a ready dish or something in hand, so that the text fits what the
 * player sees. Steps come in the order of the player's actions, and a new one must leave the
 * kitchen as the next expects it.
 */
using static Marigold.Content.Dialogue;
using static Marigold.Content.Step;
using static Marigold.Content.SunnyProps;
using static Marigold.UI.WizardPointerOrientation;
using static Marigold.UI.WizardPosition;

namespace Marigold.Content;

/// <summary>The opening, and what the first levels teach at the stove.</summary>
internal static class FirstHourCooking
{
    public static void AddTo(Tutorial tutorial)
    {
        // Lines returns its last line, so the first level starts after the third one is read.
        tutorial.Dialogue("welcome").On(DialogueParameters.OnFirstDialogue).Lines(
            MariSadly("story/welcome_shabby"),
            Mari("story/welcome_griddle"),
            Mari("story/welcome_door")).doStartFirstLevel = true;

        // Taken once, so that the check below asks the same griddle each time.
        var griddle = Griddle;
        // The wait ends when the griddle reports a ready dish, not on a tap, and cooking runs at
        // twice the speed for that step.
        tutorial.Lesson("pancakes").InLevel(1).On(WizardParameters.OnFirstLevel).Steps(
            Tap("Batter", "tutorial/pancakes_batter").WithGuest(Pancakes).With(stage => stage.doHidePauseButton = true),
            Tap("Griddle", "tutorial/pancakes_pour"),
            Watch("Griddle", "tutorial/pancakes_wait", until: () => griddle.isDishReady).Arrow(Right, offset: 80)
                .With(stage => stage.cookingTimeScale = 2),
            Tap("Griddle", "tutorial/pancakes_take"),
            Serve("tutorial/pancakes_serve"),
            Tap(Targets.Tips(0), "tutorial/pancakes_tips").With(stage => (stage.pointer, stage.tipsStacksAmount) = (WizardPointer.Tips, 1)),
            Say("tutorial/pancakes_done"));

        // Both dishes are ready from the start, so the lesson is about carrying two and not about
        // waiting.
        tutorial.Lesson("coffee").InLevel(2).Steps(
            Tap("Coffee machine", "tutorial/coffee_take").WithGuest(Pancakes, Coffee)
                .WithReady(CoffeeMachine, Coffee).WithReady(Griddle, Pancakes),
            Tap("Griddle", "tutorial/coffee_two_hands"),
            Serve("tutorial/coffee_serve"));

        // She already holds pancakes, so pouring the syrup is the first thing to do.
        tutorial.Lesson("syrup").InLevel(3).Steps(
            Tap("Syrup", "tutorial/syrup_pour").WithGuest(SyrupPancakes).Holding(Pancakes),
            Serve("tutorial/syrup_serve"));

        // The griddle starts with burnt pancakes, so nobody has to wait for a dish to burn.
        tutorial.Lesson("burning").InLevel(4).Steps(
            Tap("Griddle", "tutorial/burning_take").Sadly().WithReady(Griddle, BurntPancakes).With(AfterGo),
            Tap(Targets.Bin, "tutorial/burning_bin").FromAbove().At(TopLeft),
            Say("tutorial/burning_done"));

        tutorial.Lesson("clock").InLevel(5).Steps(
            Show(Targets.Goal(TaskType.time), "tutorial/clock").Arrow(Top, offset: 50).At(Center).With(AfterGo));

        // The guest comes with the second step; the first has none to wait for and so takes the
        // delay of AfterGo.
        tutorial.Lesson("likes").InLevel(6).Steps(
            Show(Targets.Goal(TaskType.likes), "tutorial/likes_goal").Arrow(Top, offset: 50).At(BottomMiddle).With(AfterGo),
            Show(FirstGuest, "tutorial/likes_patience").WithGuest(Coffee).At(BottomMiddle),
            Say("tutorial/likes_combo"));

        // Left out when the kitchen shows no tray, as its steps would have nothing to point at.
        // The pancakes in hand are what is put down.
        tutorial.Lesson("tray").InLevel(7).If(() => tutorial.Shows("Tray")).Steps(
            Tap("Tray", "tutorial/tray_put").Holding(Pancakes).At(TopLeft).With(AfterGo),
            Tap("Tray", "tutorial/tray_take").At(TopLeft));

        tutorial.Lesson("eggs").InLevel(8).Steps(
            Tap("Eggs", "tutorial/eggs_take").WithGuest(FriedEgg),
            Tap("Pan", "tutorial/eggs_fry"));
    }

    /// <summary>A level's first step lets the start banner go by, unless it waits for a guest anyway.</summary>
    public static void AfterGo(WizardStage stage) => stage.showStageDelay = 0.8f;
}
