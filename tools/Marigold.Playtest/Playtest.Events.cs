using Marigold.Content;

namespace Marigold.Testing;

// Donut Days.
public sealed partial class Playtest
{
    /// <summary>A player of the first cafe who has just walked over to the running event.</summary>
    public static Playtest AtTheFair(int stars = 0) =>
        InCafe("Cafe01", level: 25, coins: 0, gems: 0, cash: 0, seed: () => Seeds.Fair(stars)).ReturnToCafe().Tap("Donuts").GoToTheFair();

    /// <summary>From the event's start window or its information window to its HUD.</summary>
    public Playtest GoToTheFair() => Tap("To the fair!").WaitUntil(() => UIController.currentCafe == DonutDays.Event.cafe).ReturnToCafe();
}
