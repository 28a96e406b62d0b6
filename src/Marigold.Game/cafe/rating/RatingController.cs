/*
 * Keeps cafe.rating in step with the placed decor and hands out stage chests against it. When the
 * decor has loaded, the rating is counted afresh; after that, each signal about a piece or
 * covering only shifts it by that piece's points and asks for a save. Chests are not granted by
 * these shifts: they wait for OnCheckRatingStage.
 */
namespace Marigold.Cafes;

/// <summary>Takes a cafe's rating from its decor, and grants the chests of its rating stages one at a time.</summary>
public sealed class RatingController : Component
{
    /// <summary>The stage's number from 1, and the chest that was granted.</summary>
    public static readonly Signal<int, Chest> OnStageRatingComplete = new();

    public static readonly Signal<Cafe> OnSaveRating = new();
    public static readonly Signal OnShowRatingTutorial = new();

    public required Cafe cafe;
    public required PDecorationController pDecorationController;
    public GridDecorationController? lounge;

    /// <summary>
    /// A missing lounge counts as 0, and each placed piece counts with the rating of its current
    /// variant.
    /// </summary>
    public int GetTotalRating() => Amount.Sum(lounge?.Rating ?? 0, Amount.Sum(pDecorationController.GetDecorList().Select(Rating)));

    private static int Rating(PDecorObject placed) => placed.decor.decorVariants[placed.decor.currentVariantIndex].rating;

    /// <summary>Grants the lowest chest that is due. Closing its popup asks for the next.</summary>
    public void CheckRatingChest()
    {
        // Takes the first match in list order, so the stages must be listed by rising rating. With
        // stages at 10, 20 and 30, the first opened and a rating of 25, the index is 1 and stage 2
        // is reported.
        var index = cafe.ratingStages.FindIndex(stage => stage.rating <= cafe.rating && !stage.isChestOpened);
        if (index < 0)
            return;

        var reached = cafe.ratingStages[index];
        reached.chest.GetChest();
        // Set before the save is raised, or the saved stage would still be due.
        reached.isChestOpened = true;
        OnStageRatingComplete.Raise(index + 1, reached.chest);
        OnSaveRating.Raise(cafe);
    }

    protected override void Enabled()
    {
        Listen(SaveLoadManager.OnPDecorLoaded, OnDecorLoaded);
        Listen(UIController.OnCheckRatingStage, CheckRatingChest);
        Listen(GridDecorationController.OnDecorUpdateRating, AddRaiting);
        Listen(GridDecorationController.OnDecorDelete, SubtractRaiting);
        Listen(CoveringController.OnCoveringAddRating, AddRaiting);
        Listen(CoveringController.OnCoveringDelete, SubtractRaiting);
        Listen(PDecorationController.OnDecorRaitingPlus, AddRaitingPDecor);
        Listen(PDecorationController.OnDecorRaitingMinus, SubtractRaitingPDecor);
    }

    private void AddRaiting(Decor decor) => AddRaitingPDecor(decor.rating);

    private void SubtractRaiting(Cafe _, DecorObject piece) => SubtractRaitingPDecor(piece.decor.rating);

    private void AddRaitingPDecor(int points)
    {
        cafe.AddRating(points);
        OnSaveRating.Raise(cafe);
    }

    private void SubtractRaitingPDecor(int points) => AddRaitingPDecor(-points);

    /// <summary>
    /// Replaces the rating instead of adding to it, so a repeated load does not count decor twice.
    /// </summary>
    private void OnDecorLoaded() => cafe.rating = GetTotalRating();
}
