using Marigold.Content;

namespace Marigold.Testing;

public sealed partial class Playtest
{
    /// <summary>Seconds for the longest chain of windows.</summary>
    private const float DismissingTime = 120;

    /// <summary>Seconds for which the HUD must stay free. The news of a delivery looks for its chance once a second.</summary>
    private const float QuietTime = 1.2f;

    /// <summary>The buttons that lead out of a window and cost nothing: those that take a gift first.</summary>
    private static readonly string[] WaysOut = ["Collect", "Claim", "Open", "Okay", Buttons.CloseName, "Leave", "Give up"];

    internal static bool IsOnTheWayToCook => Runtime.Flow.Current?.Name is LevelFlow.Starting or LevelFlow.Playing;

    private bool IsInCafe => Guidance is null
        && Runtime.Flow.Current?.Name == UIFlow.Cafe && !Runtime.Popups.AnyVisible && Runtime.Views.Active.All(HasComeIn);

    /// <summary>Taps its way out of whatever windows are open or follow, until the cafe HUD is free. Every offer is declined.</summary>
    /// <remarks>It follows the tutorial, and stops where that leads into a level.</remarks>
    public Playtest ReturnToCafe() => DismissUntil(() => IsInCafe && !TryWait(() => !IsInCafe, QuietTime), "back to the cafe");

    /// <summary>Like <see cref="ReturnToCafe"/>, but stops at a window on the way.</summary>
    public Playtest DismissUntil(string name) => DismissUntil(() => Sees(name), $"to \"{name}\"");

    private Playtest DismissUntil(Func<bool> isThere, string where)
    {
        const float Glance = 0.25f;
        for (var deadline = Clock.Now.AddSeconds(DismissingTime); !isThere(); Wait(Glance))
        {
            if (Clock.Now > deadline)
                throw Failure($"Found no way {where}. {Situation}");
            FollowTutorial();
            if (IsOnTheWayToCook)
                break;
            TapWayOut();
        }
        return this;
    }

    private void TapWayOut()
    {
        if (WayOut() is { } point)
            TapAt(point);
    }

    internal static Vector2? WayOut() =>
        Runtime.Popups.Visible.Concat<Node>(Runtime.Views.Active).SelectMany(window => window.FindAll<Button>())
            .Where(button => WaysOut.Contains(button.Name)).OrderBy(button => Array.IndexOf(WaysOut, button.Name))
            .Select(button => Aim.At(button).Point).FirstOrDefault(point => point is not null);
}
