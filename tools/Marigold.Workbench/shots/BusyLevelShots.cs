namespace Marigold.Workbench;

public static class BusyLevelShots
{
    /// <summary>The last level, at a moment when the counter is full and the cook has both hands in use.</summary>
    public static void Rush(Shot shot)
    {
        const int Level = 50;
        using var game = Playtest.InCafe("Cafe01", Level, seed: () => Seeds.RecommendedKitchen("Cafe01", Level));
        var cook = game.Find<PlayerController>();
        game.PlayUntil(() => Runtime.Scenes.FindAll<Customer>().Count(guest => guest.isOrderPlaced) == 4 && !cook.ingrInHands.Contains(null));
        shot.Take();
    }
}
