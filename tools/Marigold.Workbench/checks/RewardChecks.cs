/*
 * Checks that the rating, trophy road and plot stages of a cafe lie within what its decor and
 * levels let a player reach, and that their rewards have the windows and icons they need.
 * StagesCanBeReachedAndShown works out the two limits first, then passes them to Rise; the local
 * Require turns a condition that fails into a problem of that cafe.
 */
using Marigold.Content;

namespace Marigold.Workbench;

public static class RewardChecks
{
    public static void StagesCanBeReachedAndShown(Problems problems)
    {
        using var game = Playtest.Empty();
        foreach (var cafe in Runtime.Assets.LoadAll<Cafe>("cafes"))
        {
            var fullRating = cafe.allDecorChunks.SelectMany(chunk => chunk.decors).Sum(decor => decor.rating);
            // Counts from level 1 up to the first that is not found, so levels after a gap do not
            // raise the limit.
            var lastLevel = Enumerable.Range(1, 1000).TakeWhile(level => LevelController.FindLevel(cafe, level) is not null).Count();
            Require(Rise(cafe.ratingStages.Select(stage => stage.rating), fullRating), $"Its rating stages must rise within {fullRating}.");
            Require(Rise(cafe.trStages.Select(stage => stage.rating), fullRating), $"Its trophy road must rise within {fullRating}.");
            Require(Rise(cafe.plotStages.Select(stage => stage.endLevel), lastLevel), $"Its plot stages must rise within {lastLevel}.");
            Require(cafe.ratingStages.Count is 0 or RatingPopups.MostStars, $"It needs {RatingPopups.MostStars} rating stages, or none.");
            Require(cafe.ratingStages.All(stage => !stage.chest.isShowChestWindow), "A rating chest has its popup, and needs no window.");
            Require(cafe.plotStages.All(stage => stage.chest is null or { isShowChestWindow: true }), "A plot chest needs its window.");
            Require(cafe.trStages.All(stage => stage.cafeToOpen is not { icon.trophyRoadRewardIco: null }),
                "A cafe to open needs an icon.");
            Require(cafe.isFirstCafe || cafe.isEventCafe || IsOpenedAsTold(cafe), "The map tells wrongly what opens it.");

            void Require(bool holds, string problem)
            {
                if (!holds)
                    problems.Add(cafe.Path, problem);
            }
        }
    }

    /// <summary>
    /// The cafe before must have a trophy road stage that opens this one at exactly the rating this
    /// one asks for.
    /// </summary>
    private static bool IsOpenedAsTold(Cafe cafe) =>
        cafe is { levelRequired: 0, cafeRequired: { } before }
        && before.trStages.Exists(stage => stage.cafeToOpen == cafe && stage.rating == cafe.ratingRequired);

    /// <summary>
    /// Pairs each threshold with the one before it, from 0: 5, 10, 10 gives (0, 5), (5, 10), (10,
    /// 10) and fails at the last pair. An empty list passes.
    /// </summary>
    private static bool Rise(IEnumerable<int> thresholds, int most) =>
        thresholds.Prepend(0).Zip(thresholds).All(step => step.First < step.Second && step.Second <= most);
}
