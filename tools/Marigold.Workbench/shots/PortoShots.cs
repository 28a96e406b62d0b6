using Marigold.Content;

namespace Marigold.Workbench;

/// <summary>Porto Forno from shabby to finished, and at work.</summary>
public static class PortoShots
{
    private const string Cafe = "Cafe02";

    public static void Shabby(Shot shot) => DecorTour.Take(shot, Cafe, _ => 0);

    public static void Island(Shot shot) => DecorTour.Take(shot, Cafe, _ => 1);

    public static void Trattoria(Shot shot) => DecorTour.Take(shot, Cafe, _ => 2);

    public static void Captain(Shot shot) => DecorTour.Take(shot, Cafe, _ => 3);

    public static void EveryChunk(Shot shot) => DecorTour.TakeChunks(shot, Cafe, first: 1, last: 4);

    public static void Rush(Shot shot)
    {
        const int Level = 40;
        using var game = Playtest.InCafe(Cafe, Level, seed: () =>
        {
            Seeds.RecommendedKitchen(Cafe, Level);
            Seeds.Decor(Cafe, _ => 1);
        });
        game.EnterKitchen().Wait(22).PlayFor(9);
        shot.Take();
    }

    public static void SpecialGuests(Shot shot)
    {
        using var game = Playtest.InCafe(Cafe, level: 25);
        var guests = game.Find<CookingGame>().customers;
        guests.RemoveRange(0, GuestPlan.Regulars.Count - 2);
        game.EnterKitchen().Wait(14).Tap("Dough").Tap("Board").Wait(5).Tap("Board").Tap("Oven").Tap("Dough").Tap("Board").Wait(8);
        game.Tap("Pasta").Tap("Pot").Wait(4);
        shot.Take();
    }
}
