namespace Marigold.Workbench;

public static class BusyLevelShots
{
    public static void Rush(Shot shot) => Take(shot, "Cafe01");

    /// <summary>A guest on the way in or out passes behind one who waits at the counter, so far back that it is drawn above its head.</summary>
    public static void Passing(Shot shot)
    {
        using var game = Playtest.InCafe("Cafe01", level: 9, seed: () => Seeds.RecommendedKitchen("Cafe01", 9));
        game.PlayUntil(() => Behind() is not null, Pace.Beginner);
        shot.Take();

        // How far the nearest who walks is behind one who waits, where one is straight behind another.
        static float? Behind()
        {
            var guests = Runtime.Scenes.FindAll<Customer>().ToList();
            var gaps =
                from waiting in guests.Where(guest => guest.isOrderPlaced)
                from walking in guests.Where(guest => !guest.isOrderPlaced && guest.Node.Require<NavAgent>().HasPath)
                let gap = Footprint.PointUnder(walking.Node.Position) - Footprint.PointUnder(waiting.Node.Position)
                where MathF.Abs(gap.X) < 0.3f && gap.Y > 0
                select gap.Y;
            return gaps.Any() ? gaps.Min() : null;
        }
    }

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
