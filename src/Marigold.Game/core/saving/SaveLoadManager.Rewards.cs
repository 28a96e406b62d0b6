/*
 * Keeps each cafe's chest states in the save file under keys that start with the cafe's nameID, so
 * a changed nameID would lose them. Signals trigger the saves, and LoadChests writes the stored
 * states back onto the cafe's stages. Rating chests are matched by position, plot chests by the
 * stage's endLevel.
 */
namespace Marigold.Core;

// Which of a cafe's chests have been paid. Each is noted in the frame that pays it, so the two are stored together.
public sealed partial class SaveLoadManager
{
    // These follow the cafe's id.
    private const string RatingChestsKey = "RatingChests";
    private const string PlotChestsKey = "PlotChests";

    public static void SaveRatingChests(Cafe cafe) =>
        SaveFile.Set(cafe.nameID + RatingChestsKey, cafe.ratingStages.ConvertAll(stage => stage.isChestOpened));

    private void ListenToRewards()
    {
        Listen(TrophyRoadController.OnTRStagesSave, SaveRating);
        Listen(RatingController.OnSaveRating, SaveRatingChests);
        Listen(PlotProgress.OnSavePlotChests, SavePlotChests);
    }

    /// <summary>
    /// With stages ending at 5 and 10, both earned and only the first opened, the list holds (5,
    /// true) and (10, false).
    /// </summary>
    private static void SavePlotChests(Cafe cafe) => SaveFile.Set(cafe.nameID + PlotChestsKey,
        cafe.plotStages.FindAll(stage => stage.isChestEarned).ConvertAll(stage => new EarnedChest(stage.endLevel, stage.isChestOpened)));

    private static void LoadChests(Cafe cafe)
    {
        var opened = SaveFile.Get<List<bool>>(cafe.nameID + RatingChestsKey, []);
        // A stage past the end of the stored list reads as unopened. A stage inserted ahead of
        // others would shift their flags.
        foreach (var (index, stage) in cafe.ratingStages.Index())
            stage.isChestOpened = opened.ElementAtOrDefault(index);

        var earned = SaveFile.Get<List<EarnedChest>>(cafe.nameID + PlotChestsKey, []);
        foreach (var stage in cafe.plotStages)
        {
            stage.isChestEarned = earned.Exists(chest => chest.endLevel == stage.endLevel);
            stage.isChestOpened = earned.Contains(new EarnedChest(stage.endLevel, isOpened: true));
        }
    }

    private readonly record struct EarnedChest(int endLevel, bool isOpened);
}
