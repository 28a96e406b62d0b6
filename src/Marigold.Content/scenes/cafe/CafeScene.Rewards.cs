/*
 * Builds the rewards node, adding a rating only when the dining room holds a decoration
 * controller; both rooms must be built beforehand, because their controllers are looked up here.
 */
namespace Marigold.Content;

public sealed partial class CafeScene
{
    /// <param name="diningRoom">A cafe without decor has no rating.</param>
    private Node Rewards(Node diningRoom, Node lounge)
    {
        var rewards = new Node("Rewards").With(new PlotProgress { cafe = cafe }, new TrophyRoadController());
        return diningRoom.Find<PDecorationController>() is { } decoration
            ? rewards.With(new RatingController
            {
                cafe = cafe,
                pDecorationController = decoration,
                lounge = lounge.Find<GridDecorationController>(),
            })
            : rewards;
    }
}
