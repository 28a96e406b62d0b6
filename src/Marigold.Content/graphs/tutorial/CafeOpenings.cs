/*
 * Registers one opening dialogue for each of three cafes, found by its id. No condition is added
 * here, so a dialogue is due as soon as its cafe is the current one, the HUD is calm and the main
 * tutorial isn't active, unless its key is already stored.
 */
using static Marigold.Content.Dialogue;

namespace Marigold.Content;

/// <summary>The first arrival in each later cafe, where its special guests introduce themselves.</summary>
internal static class CafeOpenings
{
    public static void AddTo(Tutorial tutorial)
    {
        tutorial.Dialogue("porto_forno", "Cafe02").Lines(
            Mari("story/porto_arrival"),
            Guest(Cast.Professor, "story/porto_professor"),
            Mari("story/porto_remember"),
            Guest(Cast.SweetTooth, "story/porto_sweet_tooth"),
            Mari("story/porto_gelato"));

        tutorial.Dialogue("lantern_alley", "Cafe03").Lines(
            Mari("story/lantern_arrival"),
            Guest(Cast.Professor, "story/lantern_professor"),
            Guest(Cast.SweetTooth, "story/lantern_sweet_tooth"),
            Guest(Cast.Charmer, "story/lantern_charmer"),
            Mari("story/lantern_lives"));

        tutorial.Dialogue("donut_days", "Donuts").Lines(
            Mari("event/story_arrival"),
            Guest(Cast.SweetTooth, "event/story_sprinkles"),
            Mari("event/story_stars"));
    }
}
