namespace Marigold.UI;

// A stage blocks input, so no stage may outlast the chance to do what it asks.
public sealed partial class WizardController
{
    /// <summary>Real seconds on end in which the stage has offered the player nothing to tap.</summary>
    private float timeStuck;

    /// <summary>Breaks the lesson off. Whatever it holds back is let go when the graph leaves its stage, later in this frame.</summary>
    public void InterruptWizard()
    {
        EnteredStage?.IsCutShort = true;
        wizardGraph.SetTrigger(WizardParameters.OnInterrupt);
        ResetLevelNumbers();
    }

    private void ListenForWaysOut()
    {
        Listen(WizardStage.OnInterrupt, InterruptWizard);
        Listen(CookingGame.OnCookingGameStateEnter, InterruptWizard);
        Listen(CookingGame.OnOfferContinue, InterruptWizard);
        Listen(CookingGame.OnLevelWin, InterruptWizard);
        Listen(CookingGame.OnCookingGameStateExit, InterruptWizard);
        Listen(Runtime.Flow.MessageSent, message =>
        {
            if (message == "OnSceneLoad")
                InterruptWizard();
        });
    }

    private void CountTimeStuck()
    {
        if (EnteredStage is not { IsDone: false } stage)
            return;

        var willEnd = wizardView.AwaitsTap || wizardView.HasStoodAside || autoEndDelay is { IsRunning: true };
        timeStuck = willEnd ? 0 : timeStuck + Runtime.Time.UnscaledDelta;
        if (timeStuck > stage.showStageDelay + stage.patience)
            InterruptWizard();
    }
}
