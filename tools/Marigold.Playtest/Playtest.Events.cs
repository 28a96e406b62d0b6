using Marigold.Content;

namespace Marigold.Testing;

// Donut Days.
public sealed partial class Playtest
{
    /// <summary>A player of the first cafe who has just walked over to the running event.</summary>
    public static Playtest AtTheFair(int stars = 0, TimeSpan? left = null, Action? seed = null)
    {
        return InCafe("Cafe01", level: 25, coins: 0, gems: 0, cash: 0, seed: SeedAll).ReturnToCafe().Tap("Donuts").GoToTheFair();

        void SeedAll()
        {
            Seeds.Fair(stars, left);
            seed?.Invoke();
        }
    }

    /// <summary>From the event's start window or its information window to its HUD.</summary>
    public Playtest GoToTheFair() => Tap("To the fair!").WaitUntil(() => UIController.currentCafe == DonutDays.Event.cafe).ReturnToCafe();
}
