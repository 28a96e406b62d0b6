/*
 * Replays an errand's recorded moves on the real executable, on a virtual screen. The constructor
 * puts the errand's starting progress in place before the game starts; Make brings the game to the
 * errand's arrival and through a number of moves, and Insist works at one move until the caller's
 * condition holds. The game is judged from outside, by the last flow state in its log and the
 * wallet in its progress file.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Marigold.Desktop.Tests;

/// <summary>The executable on a screen of its own, and a hand that clicks it through an errand.</summary>
internal sealed partial class ErrandRun : IDisposable
{
    private static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(0.7), BeforeRepeating = TimeSpan.FromSeconds(1.5);

    private readonly VirtualScreen screen = new();
    private readonly Errand errand;

    public ErrandRun(Errand errand, string home, params (string Name, string Value)[] environment)
    {
        this.errand = errand;
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(RealGame.FolderIn(home)).FullName, "progress.json"), errand.FirstProgress);
        Game = new RealGame(home, screen, environment);
    }

    public RealGame Game { get; }

    private Errand.Standing Present => new(FlowLine().Match(Game.Log).Groups[1].Value, Errand.WalletIn(Game.Progress));

    /// <summary>Waits for the cafe, and makes the first moves.</summary>
    public void Make(int moves)
    {
        Game.WaitUntil(() => Game.Log.Contains("UIScene is loaded") && screen.GameWindow != "", "the window opened");
        // The points were recorded at this size and would miss at another.
        screen.ResizeGame(Errand.Width, Errand.Height);
        Game.WaitUntil(() => Present == errand.Arrival, $"it came to {errand.Arrival}");
        foreach (var move in errand.Moves.Take(moves))
            Insist(move, () => Present == move.To);
    }

    /// <summary>A control that is still coming in may be missed, so the clicks are repeated until something comes of them.</summary>
    public void Insist(Errand.Move move, Func<bool> isDone, Action? beforeLastClick = null)
    {
        Stopwatch? sinceClick = null;
        Game.WaitUntil(() =>
        {
            // Clicks go out while the game still stands where the move begins; after that, a
            // repeat could buy something twice.
            if ((sinceClick is null || sinceClick.Elapsed > BeforeRepeating) && Present == move.From)
            {
                Click(move.Clicks, beforeLastClick);
                sinceClick = Stopwatch.StartNew();
            }
            return isDone();
        }, $"it came to {move.To} in the errand \"{errand.Name}\"");
    }

    public void Dispose()
    {
        Game.Dispose();
        screen.Dispose();
    }

    /// <summary>
    /// Searching from the right finds the newest state: "The flow is at Cafe." on the last such
    /// line gives Cafe.
    /// </summary>
    [GeneratedRegex(@"The flow is at (.*)\.$", RegexOptions.RightToLeft | RegexOptions.Multiline)]
    private static partial Regex FlowLine();

    private void Click(Vector2[] points, Action? beforeLast)
    {
        foreach (var (index, point) in points.Index())
        {
            Task.Delay(BetweenClicks).Wait();
            // Comes after the pause, so that only the sending of the click follows it.
            if (index == points.Length - 1)
                beforeLast?.Invoke();
            screen.Do(VirtualScreen.ClickAt(point, Errand.Height));
        }
    }
}
