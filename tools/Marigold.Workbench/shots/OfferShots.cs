using Marigold.Content;

namespace Marigold.Workbench;

public static class OfferShots
{
    public static void All(Shot shot)
    {
        using var game = Playtest.InCafe(level: 30, coins: 2480, gems: 35, cash: 460, seed: () =>
        {
            Seeds.Decor("Cafe01", pieces: 14);
            Seeds.Offer("Starter", left: TimeSpan.FromHours(20.8));
            Seeds.Offer("Hamper", left: TimeSpan.FromHours(46.5));
            Seeds.Offer("Piggy");
            Seeds.Fair();
        });
        game.ReturnToCafe();
        shot.Take("buttons");
        foreach (var plan in Offers.All)
        {
            game.Tap($"{plan.Id} button").Wait(1);
            shot.Take(plan.Id.ToLowerInvariant());
            game.ReturnToCafe();
        }

        game.GoAway(TimeSpan.FromHours(21)).Tap("DailyRewardWindow > Collect").WaitForPopup("StarterOfferLastPopup").Wait(1);
        shot.Take("last-chance");
    }
}
