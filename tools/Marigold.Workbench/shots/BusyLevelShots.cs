namespace Marigold.Workbench;

public static class BusyLevelShots
{
    public static void Rush(Shot shot) => Take(shot, "Cafe01");

    /// <summary>The last level, played slowly enough for the counter to fill.</summary>
    internal static void Take(Shot shot, string cafe)
    {
        const int Level = 50;
        using var game = Playtest.InCafe(cafe, Level, seed: SeedProgress);
        var cook = game.Find<PlayerController>();
        game.PlayUntil(() => Waiting() == 4, Pace.Beginner).PlayUntil(() => cook.ingrInHands is [Dish, Dish]).Wait(0.4f);
        shot.Take();

        static int Waiting() => Runtime.Scenes.FindAll<Customer>().Count(guest => guest.isOrderPlaced);

        void SeedProgress()
        {
            Seeds.RecommendedKitchen(cafe, Level);
            Seeds.Decor(cafe, _ => 1);
        }
    }
}
