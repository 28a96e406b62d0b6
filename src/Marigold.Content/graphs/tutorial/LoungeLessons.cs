/*
 * Registers the lounge's story, its guided opening and a tip on moving decor with the tutorial's
 * graphs. The story and the opening share one level test, while the tip waits for a decor trigger.
 */
using static Marigold.Content.Dialogue;
using static Marigold.Content.Step;
using static Marigold.UI.WizardPosition;

namespace Marigold.Content;

/// <summary>The way to the lounge, and, once something stands in it, how to move that. Neither makes the player buy.</summary>
internal static class LoungeLessons
{
    public static void AddTo(Tutorial tutorial)
    {
        // With no current cafe the comparison with null is false, so neither starts. Past the
        // first level it still holds.
        var isOpen = When.Holds(() => CafeController.currentCafe?.currentLevelNumber >= LoungeWindows.FirstLevel);
        tutorial.Dialogue("lounge_story").If(isOpen).Lines(
            Mari("story/lounge_key"),
            Mari("story/lounge_plans"));
        // The lesson holds back while a dialogue is speaking, and until the lounge button can be
        // tapped.
        tutorial.Lesson("lounge").If(isOpen).InCafe().AsSideLesson().Steps(
            Tap(Targets.Lounge, "tutorial/lounge_open").FromAbove().At(BottomRight),
            Show(Targets.LoungeCatalogue, "tutorial/lounge_choose").At(BottomRight).With(stage => stage.showStageDelay = 1.6f));

        // The null cafe lets it come in any cafe; its trigger stays set until the lesson begins.
        tutorial.Lesson("lounge_hold", cafe: null).On(WizardParameters.OnDecorPlaced).AsSideLesson().Steps(
            Say("tutorial/lounge_hold").With(stage => stage.showStageDelay = 0.8f));
    }
}
