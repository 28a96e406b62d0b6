namespace Marigold.Workbench;

public static class BusyLevelShots
{
    /// <summary>The last level, at a moment when the counter is crowded and the cook carries two dishes.</summary>
    public static void Rush(Shot shot)
    {
        const int Level = 50;
        using var game = Playtest.InCafe("Cafe01", Level, seed: () => Seeds.RecommendedKitchen("Cafe01", Level));
        var cook = game.Find<PlayerController>();
        game.PlayUntil(() => Runtime.Scenes.FindAll<Customer>().Count(guest => guest.isOrderPlaced) >= 3 && IsLoaded());
        shot.Take();

        bool IsLoaded() => cook.ingrInHands is [Dish, Dish];
    }
}
