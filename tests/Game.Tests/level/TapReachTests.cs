/*
 * Casts a ray through points on the screen where a player would tap, and checks that the first
 * clickable thing hit is the one drawn there. It samples a running kitchen every tenth of a
 * second, so guests who walk past get their chance to be in the way. Misses are gathered and
 * reported together at the end.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class TapReachTests
{
    /// <summary>
    /// Shares of the bubble's width and height, each 5% inside an edge, so the whole bubble is
    /// covered without touching its rim.
    /// </summary>
    private static readonly Vector2[] Corners = [new(0.05f, 0.05f), new(0.05f, 0.95f), new(0.95f, 0.05f), new(0.95f, 0.95f)];

    [Theory]
    [InlineData("Cafe01")]
    [InlineData("Cafe02")]
    [InlineData("Cafe03")]
    public void A_tap_on_a_face_a_bubble_or_a_bar_reaches_its_owner_whoever_walks_past(string cafe)
    {
        using var game = Playtest.InCafe(cafe, level: 45).EnterKitchen().Wait(2);
        var (level, layer) = (game.Find<CookingGame>(), game.Find<PlayerController>().clickableLayer);
        var (misses, seen) = (new HashSet<string>(), new HashSet<Customer>());
        var timed = Runtime.Scenes.FindAll<EquipObject>().Where(piece => piece is { IsRunning: true, timer: not null }).ToList();

        // Nobody is served, so the last guest walks past three who are waiting.
        for (var moment = 0; moment < 600 && seen.Count < FloorPlan.GuestSlots; moment++)
        {
            // At most 600 rounds of 0.1 s, so about 60 s, and fewer once a guest has ordered at
            // every slot.
            game.Wait(0.1f);
            timed.ForEach(piece => Try(piece.Node, "bar", ((Widget)piece.timer!.Node).ScreenRect.Center));
            foreach (var guest in level.customersContainer.FindAll<Customer>().Where(guest => guest.isOrderPlaced))
            {
                seen.Add(guest);
                Try(guest.Node, "face", Camera.Main!.WorldToScreen(guest.Node.Position + 1.4f * Vector3.UnitY).AsVector2());
                foreach (var corner in Corners)
                    Try(guest.Node, "bubble", guest.Node.Find<OrderFrameUI>()!.orderFrame!.ScreenRect.At(corner));
            }
        }
        // Guards against a pass in which too few guests came to be tested.
        Assert.Equal(FloorPlan.GuestSlots, seen.Count);
        Assert.True(misses.Count == 0, string.Join('\n', misses));

        void Try(Node owner, string part, Vector2 point)
        {
            var hit = Runtime.Physics.Raycast(Camera.Main!.RayThrough(point), layer)?.Node;
            // The set keeps one line for a miss that repeats from moment to moment.
            if (hit != owner)
                misses.Add($"{owner.Name}'s {part} gives {hit?.Name ?? "nothing"}");
        }
    }
}
