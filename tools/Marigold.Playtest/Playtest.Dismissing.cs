using Marigold.Content;

namespace Marigold.Testing;

public sealed partial class Playtest
{
    /// <summary>Seconds for the longest chain of windows.</summary>
    private const float DismissingTime = 120;

    /// <summary>The buttons that lead out of a window and cost nothing: those that take a gift first.</summary>
    private static readonly string[] WaysOut = ["Collect", "Claim", "Open", "Okay", Buttons.CloseName, "Leave", "Give up"];

    private bool IsInCafe =>
        Runtime.Flow.Current?.Name == UIFlow.Cafe && !Find<CookingGame>().isGameActive && !Runtime.Popups.Visible.Any() && CanTap("Play");

    /// <summary>Taps its way out of whatever windows are open or follow, until the cafe HUD is free. Every offer is declined.</summary>
    public Playtest ReturnToCafe()
    {
        const float Glance = 0.25f;
        for (var deadline = Clock.Now.AddSeconds(DismissingTime); !IsInCafe; Wait(Glance))
        {
            if (Clock.Now > deadline)
                throw Failure($"Found no way back to the cafe. {Situation}");
            if (WayOut() is { } point)
                TapAt(point);
        }
        return this;
    }

    private static Vector2? WayOut() =>
        Runtime.Popups.Visible.Concat<Node>(Runtime.Views.Active).SelectMany(window => window.FindAll<Button>())
            .Where(button => WaysOut.Contains(button.Name)).OrderBy(button => Array.IndexOf(WaysOut, button.Name))
            .Select(button => Aim.At(button).Point).FirstOrDefault(point => point is not null);
}
