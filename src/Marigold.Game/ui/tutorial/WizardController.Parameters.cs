/*
 * Turns signals from the game into the integers, bools and triggers on which the tutorial graph
 * moves between stages. ListenToGame, run from Enabled, wires up the handlers that write them;
 * breaking off a prompt can also interrupt its hint. Numbers that announce an event are put back
 * to 0 by ResetLevelNumbers and ResetPrompts once a stage has used them. CountIdleTime runs each
 * frame and asks for a hint when no view has started to show or hide for a while.
 */
using static Marigold.UI.WizardParameters;

namespace Marigold.UI;

// Telling the graph what happens in the game.
public sealed partial class WizardController
{
    // Seconds on the cafe HUD before the graph hears that the player is idle.
    private const float IdleTime = 7;
    private const float QuickIdleTime = 1.5f;

    /// <summary>
    /// Grows only while no stage is entered; a view that starts to show or hide sets it back to 0.
    /// </summary>
    private float playHintTimer;

    public void FirstLevelTutorial() => wizardGraph.SetTrigger(OnFirstLevel);

    private void ListenToGame()
    {
        Listen(DialogueStage.SetWizardTrigger, StartStage);
        Listen(CookingGame.OnStartWizard, StartStage);
        Listen(CookingGame.OnGameStartLevelNumber, OnLevelStart);
        Listen(CookingGame.OnStartDialogueWizardAtLevelCompleteEvent, OnLevelComplete);
        Listen(SaveLoadManager.OnWizardStartStage, StartWizardFromGameBegin);
        Listen(UIController.OnWizardStartLevelWindow, level => wizardGraph.SetInteger(LevelStartWindowOpen, level));
        Listen(Cafe.OnCurrentLevelChange, OnCurrentLevel);
        Listen(EnergyController.OnEnergyAmountChanged, (energy, _, _) => wizardGraph.SetInteger(EnergyAmount, energy));
        Listen(TrophyRoadController.OnChestAvailabilty, isAvailable => wizardGraph.SetBool(TRChestAvailable, isAvailable));
        Listen(UpgradesManager.OnUpgradeAvailable, isAvailable => wizardGraph.SetBool(IsUpgradeAvailable, isAvailable));

        Listen(PDecorationController.OnFirstChunkComplete, () => wizardGraph.SetBool(FirstChunkComplete, true));
        Listen(PDecorationController.OnFirstChunkCompleteTrigger, () => wizardGraph.SetTrigger(FirstChunkCompleteTrigger));
        Listen(PDecorationController.OnDecorInChunkLeftChange, left => wizardGraph.SetInteger(DecorsInCurrentChunkLeft, left));
        Listen(PDecorationController.OnDecorAvailable, isAvailable => wizardGraph.SetBool(IsDecorAvailable, isAvailable));

        Listen(PromtController.OnWizardShow, ShowPromtStage);
        Listen(PromtController.OnTipsPromptShow, TipsPromtShow);
        Listen(PromtController.OnPromptBreak, InterruptPromt);
        Listen(GridDecorationController.OnStartEditEvent, () => wizardGraph.SetTrigger(OnEnteredEditMode));
        Listen(GridDecorationController.OnDecorPlaced, () => wizardGraph.SetTrigger(OnDecorPlaced));

        Listen(Runtime.Views.ShowStarted, view => OnViewAction(view, wizardGraph.SetTrigger));
        Listen(Runtime.Views.HideStarted, view => OnViewAction(view, wizardGraph.ResetTrigger));
    }

    private void StartStage(string trigger) => wizardGraph.SetTrigger(trigger);

    private void OnLevelStart(int cafeID, int level) => SetLevel(LevelStart, cafeID, level);

    private void OnLevelComplete(int cafeID, int level) => SetLevel(LevelComplete, cafeID, level);

    /// <summary>
    /// A loaded game is reported as a level just completed, one second late.
    /// </summary>
    private void StartWizardFromGameBegin(int cafeID, int level) => After(Wait.Seconds(1), () => OnLevelComplete(cafeID, level));

    private void SetLevel(string parameter, int cafeID, int level)
    {
        // A negative id leaves CafeID as it was, so only the level changes.
        if (cafeID >= 0)
            wizardGraph.SetInteger(CafeID, cafeID);
        wizardGraph.SetInteger(parameter, level);
    }

    // The map has the levels of all cafes loaded.
    private void OnCurrentLevel(Cafe cafe)
    {
        if (cafe == CafeController.currentCafe)
            wizardGraph.SetInteger(CurrentLevel, cafe.currentLevelNumber);
    }

    /// <summary>
    /// CafeID and CurrentLevel are left alone, as they tell where the player is and not what has
    /// just happened.
    /// </summary>
    private void ResetLevelNumbers()
    {
        wizardGraph.SetInteger(LevelStartWindowOpen, 0);
        wizardGraph.SetInteger(LevelComplete, 0);
        wizardGraph.SetInteger(LevelStart, 0);
    }

    private void ShowPromtStage(int promtID)
    {
        // A break still pending from before must not end the new hint.
        wizardGraph.ResetTrigger(PromtBreak);
        wizardGraph.SetInteger(EquipPromtID, promtID);
    }

    private void TipsPromtShow(int slot, int stacks)
    {
        wizardGraph.SetInteger(TipsPromtSlotID, slot);
        wizardGraph.SetInteger(TipsPromtStacksAmount, stacks);
    }

    // A lesson that has taken the hint's place is left alone.
    private void InterruptPromt()
    {
        Log.Info("The hint was broken off");
        if (EnteredStage is { isHint: true })
            InterruptWizard();
        // Done whether or not a hint was entered, so that a prompt whose stage has not come yet is
        // withdrawn too.
        ResetPrompts();
    }

    private void ResetPrompts()
    {
        wizardGraph.ResetTrigger(PromtBreak);
        wizardGraph.SetInteger(EquipPromtID, 0);
        wizardGraph.SetInteger(TipsPromtSlotID, 0);
        wizardGraph.SetInteger(TipsPromtStacksAmount, 0);
    }

    private void OnViewAction(View view, Action<string> change)
    {
        change(WizardParameters.View(view.Id.Name));
        ResetPlayHintTimer();
    }

    /// <summary>
    /// Takes back a hint already asked for as well, since the view that changed shows that the
    /// player is not idle.
    /// </summary>
    private void ResetPlayHintTimer()
    {
        playHintTimer = 0;
        wizardGraph.ResetTrigger(OnPlayHint);
    }

    private void CountIdleTime()
    {
        playHintTimer = isStageActive ? 0 : playHintTimer + Runtime.Time.Delta;
        // At level 3, 4, 7 or 8 the wait is 1.5 seconds; at other levels, or with no current cafe,
        // it is 7.
        if (playHintTimer <= (CafeController.currentCafe?.currentLevelNumber is 3 or 4 or 7 or 8 ? QuickIdleTime : IdleTime))
            return;

        // Cleared before the screen is checked: if a popup is open when the 7 seconds are up, the
        // next try comes a full wait later and not on the next frame.
        playHintTimer = 0;
        if (Runtime.Views.IsVisible("HUD", "CafeHUD") && !Runtime.Views.IsVisible("General", "Dialogues") && !Runtime.Popups.AnyVisible)
            wizardGraph.SetTrigger(OnPlayHint);
    }
}
