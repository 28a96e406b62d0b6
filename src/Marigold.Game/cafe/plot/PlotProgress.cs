namespace Marigold.Cafes;

/// <summary>Reports where the player stands between the ends of a cafe's plot stages, and grants each stage's chest once.</summary>
public sealed class PlotProgress : Component
{
    public static readonly Signal OnNoPlotChest = new();

    /// <summary>The level won last, and the stage ends before and after.</summary>
    public static readonly Signal<int, int, int> OnPlotProgressUpdate = new();

    public static readonly Signal<Cafe> OnSavePlotChests = new();

    public required Cafe cafe;

    /// <summary>After a win: grants the chest of the stage that it has finished.</summary>
    public void CheckPlotProgress()
    {
        NoteFinishedStage();
        CheckEarnedChest();
    }

    /// <summary>Grants a chest that was earned and never opened, as when the game was closed on the win window.</summary>
    public void CheckEarnedChest()
    {
        if (cafe.plotStages.Find(stage => stage is { isChestEarned: true, isChestOpened: false }) is not { chest: { } chest } earned)
        {
            OnNoPlotChest.Raise();
            return;
        }

        earned.isChestOpened = true;
        OnSavePlotChests.Raise(cafe);
        chest.GetChest();
    }

    protected override void Enabled()
    {
        Listen(CookingGame.OnLevelWin, UpdatePlotProgres);
        Listen(CookingGame.OnLevelWin, () => NoteStageEndingAt(cafe.currentLevelNumber));
        Listen(SaveLoadManager.OnCafeLoaded, UpdateStartPlotProgress);
        Listen(UIController.OnPlayClick, UpdateStartPlotProgress);
        Listen(LevelController.OnLevelChange, NoteFinishedStage);
    }

    // At the moment of a win the cafe's number is still that of the level just played.
    private void UpdatePlotProgres() => Report(cafe.currentLevelNumber);

    private void UpdateStartPlotProgress() => Report(cafe.currentLevelNumber - 1);

    private void Report(int lastWon)
    {
        var (previous, next) = PlotSpan.Around(cafe, cafe.currentLevelNumber);
        OnPlotProgressUpdate.Raise(lastWon, previous, next);
    }

    private void NoteFinishedStage() => NoteStageEndingAt(cafe.currentLevelNumber - 1);

    private void NoteStageEndingAt(int level)
    {
        if (cafe.plotStages.Find(stage => stage.endLevel == level && stage.chest is not null) is not { } finished)
            return;
        finished.isChestEarned = true;
        OnSavePlotChests.Raise(cafe);
    }
}
