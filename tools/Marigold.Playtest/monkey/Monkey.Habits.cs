/*
 * Holds the table of weighted deeds that Abuse draws from, and the deeds that reach past the
 * pointer: windows, clock, services and restarts. Each deed takes its numbers from the one shared
 * chance, in the order of the calls, so one more draw anywhere changes what follows for a given
 * seed. Relaunch is also used by Do and by starting points, which keeps closings under the
 * auditor's eyes.
 */
using System.Reflection;
using Marigold.Content;
using Marigold.Desktop;
using Marigold.Services;

namespace Marigold.Testing;

// What the monkey does, and how often.
public sealed partial class Monkey
{
    private static readonly Pace Frantic = new(TapInterval: 0.2f, Reaction: 0.1f);
    private static readonly float[] FrameLengths = [1 / 144f, 1 / 60f, 1 / 30f, 1 / 20f, 1 / 20f, FrameClock.LongestFrame];
    private static readonly (int, int)[] Screens = [(640, 360), (1024, 768), (1280, 720), (2560, 1080), (3840, 2160), (640, 1000)];

    private static readonly TimeSpan[] Leaps =
    [
        TimeSpan.FromSeconds(20), TimeSpan.FromMinutes(10), TimeSpan.FromHours(2), TimeSpan.FromDays(1), TimeSpan.FromDays(5),
        TimeSpan.FromDays(400),
    ];

    /// <summary>All but the one whose failure is logged as an error on purpose.</summary>
    private static readonly PropertyInfo[] ServiceSwitches =
    [
        .. typeof(ServiceFaults).GetProperties().OrderBy(fault => fault.Name)
            .Where(fault => fault.PropertyType == typeof(bool) && fault.Name != nameof(ServiceFaults.AnalyticsUnavailable)),
    ];

    private static bool IsInLevel => Runtime.Flow.Current?.Name == LevelFlow.Playing;

    /// <summary>
    /// The flow's state alone is not enough: a player with a running session must be in a scene
    /// too.
    /// </summary>
    private static bool IsCooking => IsInLevel && Runtime.Scenes.Find<PlayerController>() is { isGameSession: true };

    /// <summary>
    /// The weights add up to 414, so paws.Tap makes up 200 of 414 entries, a little under half,
    /// while Restart and Kill have one each.
    /// </summary>
    private (int Weight, Action Deed)[] Habits() =>
    [
        (200, paws.Tap), (50, Behave), (25, paws.TapHastily), (20, paws.Drum), (15, paws.TapAnywhere), (20, paws.TapTwo),
        (15, paws.Hold), (20, paws.Drag), (10, HoldAndTap), (5, paws.Wheel), (3, PressKey), (6, Idle),
        (5, Resize), (5, ChangeFrameRate), (5, GoAway), (2, LoseFocus), (3, SetClock), (3, BreakServices), (1, Restart), (1, Kill),
    ];

    /// <summary>Follows the tutorial or cooks for a while, since nothing random wins a level.</summary>
    private void Behave()
    {
        // Made once, before the loop: if no level is being cooked now, the deed ends as soon as no
        // lesson points anywhere, even if a level has begun meanwhile.
        var player = IsCooking ? new LevelPlayer(game, game.Find<CookingGame>(), Frantic) : null;
        for (var end = game.Clock.Now.AddSeconds(chance.Range(1f, 20f)); game.Clock.Now < end;)
        {
            // A lesson goes before cooking, also in the middle of a level.
            if (game.Guidance is not null && game.Pointer is { } point)
                game.TapAt(point).Wait(0.3f);
            else if (player is not null && IsInLevel)
                player.Act();
            else
                return;
        }
    }

    private void HoldAndTap() => paws.HoldDuring(() =>
    {
        chance.Pick<Action>([paws.Tap, paws.Tap, paws.Drag, GoAway])();
        game.Wait(chance.Value);
    });

    private void PressKey() => game.PressKey(chance.Pick(Enum.GetValues<Key>()));

    private void Idle() => game.Wait(chance.Range(1f, 6f));

    private void Resize()
    {
        var (width, height) = chance.Pick(Screens);
        game.Resize(width, height);
    }

    private void ChangeFrameRate() => game.FrameLength = chance.Pick(FrameLengths);

    private void GoAway() => game.GoAway(Leap());

    private void LoseFocus()
    {
        Runtime.SetFocused(false);
        game.Wait(chance.Value);
        Runtime.SetFocused(true);
    }

    /// <summary>As a change of the time zone does: without any pause.</summary>
    private void SetClock() => game.Clock.Now += Leap();

    private void BreakServices() => BreakServices(() => chance.Value < 0.15f);

    private void BreakServices(Func<bool> fails)
    {
        game.IsOnline = !fails();
        // Sorted by name because reflection promises no order, and each switch takes its own draw:
        // another order would break other services on a replay.
        foreach (var fault in ServiceSwitches)
            fault.SetValue(game.Faults, fails());
    }

    private void Restart() => Relaunch(isKilled: false, Leap());

    private void Kill() => Relaunch(isKilled: true, Leap());

    /// <summary>What a closing game saves is audited too, for it may never be seen at the end of a frame: the wipe of a fresh start.</summary>
    internal void Relaunch(bool isKilled, TimeSpan after, Action? whileClosed = null)
    {
        auditor.BeforeClosing();
        // Audited twice, so that what the game saved on closing is seen before whileClosed changes
        // the files, and those changes before the next start.
        game.Relaunch(isKilled, after, whileClosed: () =>
        {
            auditor.AfterFrame();
            whileClosed?.Invoke();
            auditor.AfterFrame();
        });
    }

    /// <summary>
    /// Two hours with a factor of 0.5 make one hour, and a last draw below 0.35 turns it into an
    /// hour back.
    /// </summary>
    private TimeSpan Leap() => chance.Pick(Leaps) * chance.Range(0.5f, 1.5f) * (chance.Value < 0.35f ? -1 : 1);
}
