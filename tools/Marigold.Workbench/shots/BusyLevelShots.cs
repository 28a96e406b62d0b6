namespace Marigold.Workbench;

public static class BusyLevelShots
{
    /// <summary>The last level, played slowly enough for the counter to fill.</summary>
    public static void Rush(Shot shot)
    {
        const int Level = 50;
        using var game = Playtest.InCafe("Cafe01", Level, seed: SeedProgress);
        var cook = game.Find<PlayerController>();
        game.PlayUntil(() => Waiting() == 4, Pace.Beginner).PlayUntil(() => cook.ingrInHands is [Dish, Dish]).Wait(0.4f);
        shot.Take();

        static int Waiting() => Runtime.Scenes.FindAll<Customer>().Count(guest => guest.isOrderPlaced);

        static void SeedProgress()
        {
            Seeds.RecommendedKitchen("Cafe01", Level);
            Seeds.Decor("Cafe01", _ => 1);
        }
    }
}
