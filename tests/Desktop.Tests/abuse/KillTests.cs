/*
 * Kills the real game around a purchase or claim and checks that what it left on disk still loads
 * and adds up. The test rehearses the errands, has PlayAndKill run the games on up to three
 * threads, each in a home of its own, and then lets Inspect open the remains one by one in a
 * playtest. There the books from before the errand, at the kill and after the restart are compared
 * through Ledger.
 */
using Xunit.Abstractions;

namespace Marigold.Desktop.Tests;

public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    private const int AtOnce = 3;

    private static readonly int Kills = int.Parse(Environment.GetEnvironmentVariable("MARIGOLD_KILLS") ?? $"{AtOnce}");

    private readonly DirectoryInfo homes = Directory.CreateTempSubdirectory("marigold-homes-");

    public void Dispose() => homes.Delete(recursive: true);

    [Fact]
    public void Killed_while_buying_and_claiming_it_loads_with_its_books_in_order()
    {
        var errands = Errand.All.Take(Kills).Select(rehearse => rehearse()).ToList();
        // With seven kills and five errands, kills 5 and 6 take errands 0 and 1 again, in homes of
        // their own.
        var kills = Enumerable.Range(0, Kills)
            .Select(i => (Errand: errands[i % errands.Count], Home: homes.CreateSubdirectory($"{i}").FullName)).ToList();

        Programs.SideBySide(kills, AtOnce, kill => PlayAndKill(kill.Errand, kill.Home));

        Assert.All(kills, kill => Inspect(kill.Errand, RealGame.FolderIn(kill.Home)));
    }

    /// <summary>Dies of one of the errand's deals: as it is being written, or at any moment around the click.</summary>
    private static void PlayAndKill(Errand errand, string home)
    {
        var fatal = Random.Shared.GetItems([.. errand.Moves.Where(move => move.IsDeal)], 1)[0];
        using var run = new ErrandRun(errand, home);
        // Plays what comes before the fatal move; if that is the first, Make just waits for the
        // arrival. IndexOf finds the move because it is the very object from the list, clicks
        // array included.
        run.Make(errand.Moves.IndexOf(fatal));

        if (Random.Shared.Next(3) == 0)
        {
            // The countdown starts before the click is sent, so the kill may come before, during
            // or after the deal.
            var delay = TimeSpan.FromSeconds(Random.Shared.NextDouble() * 0.4);
            run.Insist(fatal, () => run.Game.IsKilled, beforeLastClick: () => Task.Delay(delay).ContinueWith(_ => run.Game.Kill()));
            return;
        }

        using var watcher = new FileSystemWatcher(run.Game.Folder, "*.tmp") { IncludeSubdirectories = true };
        watcher.Changed += (_, _) => run.Game.Kill();
        // Watching starts at the last click, so that earlier saves do not kill the game.
        run.Insist(fatal, () => run.Game.IsKilled, beforeLastClick: () => watcher.EnableRaisingEvents = true);
    }

    private void Inspect(Errand errand, string folder)
    {
        var log = File.ReadAllText(Path.Combine(folder, "game.log"));
        Assert.DoesNotContain(" ERR ", log);
        Assert.DoesNotContain("has closed", log);

        using var game = Playtest.FirstRun();
        game.Clock.Now = DateTime.Now;
        game.KillAndRestart(whileClosed: () => Copy(folder, game.DataFolder));
        Assert.False(Runtime.Progress.TryTakeNotice(out var notice), $"{notice}");
        game.WaitForCafe().Wait(1);

        var (first, killed, loaded) = (new Books(errand.FirstProgress), BooksIn(folder), BooksIn(game.DataFolder));
        var played = new Ledger(first, killed);
        // An empty ledger would pass the next check without having shown anything.
        Assert.NotEmpty(played.Entries);
        Assert.Empty(played.Problems());
        Assert.Empty(new Ledger(killed, loaded).Problems());

        // What the store has sold is granted once: before the kill, or else at the next start.
        var sold = log.Split("ProcessPurchase: PASS").Length - 1;
        // Splitting gives one part more than there are matches, hence the - 1. A purchase that was
        // begun but had not passed when the game died may or may not be counted, hence a range.
        Assert.InRange(loaded.Purchases, sold, log.Split("Purchasing product").Length - 1);

        var halfWritten = Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories).Select(Path.GetFileName);
        output.WriteLine($"{errand.Name}: {played.Entries.Count} entries, {killed.Purchases} purchases saved and "
            + $"{loaded.Purchases - killed.Purchases} delivered again. Half written: {string.Join(", ", halfWritten)}");
    }

    private static Books BooksIn(string folder) => new(File.ReadAllText(Path.Combine(folder, "progress.json")));

    private static void Copy(string from, string to)
    {
        // Cleared first, so that the playtest finds the killed game's files and none of its own.
        Directory.Delete(to, recursive: true);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(to, Path.GetRelativePath(from, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }
}
