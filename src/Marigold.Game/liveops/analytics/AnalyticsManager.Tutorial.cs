/*
 * Reports each completed tutorial step to both attribution and the engine, and the end of the main
 * tutorial to attribution.
 */
namespace Marigold.LiveOps;

// The steps of the tutorial.
public sealed partial class AnalyticsManager
{
    private void ListenToTutorial()
    {
        Listen(WizardStage.OnWizardCompleteAnalyticsEvent, TutorialStep);
        Listen(WizardStage.OnMainWizardCompleteAnalyticsEvent, () => Report("tutorial_finish"));
    }

    private void TutorialStep(string name, int step, bool isSoft, string softName)
    {
        Report(isSoft ? "soft_tutorial" : "tutorial", [.. If(isSoft, "tutorial_name", softName), ("step", step), ("step_name", name)]);
        // Here session_id is this run's random id, whereas Report sends the number of runs under
        // the same name.
        ToEngine("tutorial_step", ("step", step), ("name", name), ("session_id", sessionID));
    }
}
