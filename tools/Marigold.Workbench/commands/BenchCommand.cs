/*
 * Measures frame figures, start-up and memory for one cafe and prints them as name and value. Run
 * prepares a game with seeded progress, has a second process measure a cold start, then times the
 * dining room and the kitchen. After a restart it changes scenes and makes round trips, to see
 * whether memory grows. The same command serves as the second process: given the hidden option, it
 * only prints the figures of ColdStart.
 */
using System.CommandLine;
using System.Diagnostics;
using Marigold.Desktop;

namespace Marigold.Workbench;

/// <summary>Measures the game at 1280×720, drawn as its window would draw it on this machine.</summary>
internal sealed class BenchCommand : Command
{
    private const int SceneChanges = 100;
    private const int Trips = 30;
    /// <summary>
    /// Growth over the trips is counted from the end of this one, so it covers the last 25 of 30.
    /// </summary>
    private const int TripsToSettle = 5;

    private readonly Option<string> cafe = new("--cafe") { HelpName = "ID", DefaultValueFactory = _ => "Cafe01" };

    private readonly Option<string?> coldStart = new("--cold-start") { Hidden = true };

    public BenchCommand() : base("bench", "Plays a cafe's last level in its finished dining room, and prints speed and memory.")
    {
        Add(cafe);
        Add(coldStart);
        SetAction(options => options.GetValue(coldStart) is { } folder ? StartCold(folder) : Run(options.GetRequiredValue(cafe)));
    }

    private static int StartCold(string folder)
    {
        foreach (var (name, value) in ColdStart.Figures(folder))
            Print(name, value);
        return 0;
    }

    private static int Run(string cafe)
    {
        List<LevelId> lastLevels;
        // This game serves only to list the levels, and is closed before the one to be measured
        // begins.
        using (Playtest.Empty())
            lastLevels = [.. LevelId.CafesWithLevels().Select(found => LevelId.AllOf(found).Last())];
        if (lastLevels.Find(level => level.Cafe == cafe) is not { Number: var lastLevel })
        {
            var known = string.Join(", ", lastLevels.Select(level => level.Cafe));
            return Report.Refuse($"\"{cafe}\" is not one of the cafes with levels: {known}.");
        }

        using var surface = new OffscreenSurface(finest: false);
        var renderer = surface.Renderer;
        Console.WriteLine($"device: {renderer.DeviceName}");

        var others = lastLevels.Where(level => level.Cafe != cafe).ToList();
        using var game = Playtest.InCafe(cafe, lastLevel, seed: () =>
        {
            Seeds.RecommendedKitchen(cafe, lastLevel);
            Seeds.Decor(cafe, _ => 2);
            others.ForEach(other => Seeds.OtherCafe(other.Cafe, other.Number, pieces: 10));
        });
        // Needs the progress that the seeded game has written, so it comes after the game has
        // started. If the other process fails, the benchmark stops with 1.
        if (!StartsInNewProcess(game.DataFolder))
            return 1;

        game.Platform = game.Platform with { QuickSaves = false };
        game.Restart().ReturnToCafe().FrameLength = 1 / 30f;

        // At 30 frames a second, these 20 seconds of play are 600 frames.
        Measure("room_", () => game.Wait(20));
        game.EnterKitchen();
        Measure("", () => game.PlayFor(50));
        Print("memory_mb", Megabytes());

        game.Restart().ReturnToCafe();
        // From here on each frame is stepped and drawn without a meter, since only memory is of
        // interest.
        game.RunFrame = seconds =>
        {
            Runtime.Step(seconds);
            Draw(renderer);
        };
        // Ten changes first, so that what is loaded once and then kept is not counted as growth.
        ChangeScenes(SceneChanges / 10);
        var before = SettledMegabytes();
        ChangeScenes(SceneChanges);
        Print("memory_growth_mb", SettledMegabytes() - before);

        // As a player goes round: by the map to another cafe, a level there, and on; every frame drawn.
        var settled = 0.0;
        for (var trip = 1; trip <= Trips; trip++)
        {
            // The remainder takes the trips round all the cafes in turn, beginning with the second
            // if there is more than one.
            game.TravelTo(lastLevels[trip % lastLevels.Count].Cafe);
            // Filled before each level, so that no trip is held up for want of energy or lives.
            game.Find<EnergyController>().FillLives();
            game.Find<LivesController>().FillLives();
            game.PlayFor(15).Tap("Pause").Tap("Give up").ReturnToCafe();
            if (trip == TripsToSettle)
                settled = Megabytes();
        }
        Print("trips_memory_mb", Megabytes());
        Print("trips_memory_growth_mb", Megabytes() - settled);
        return 0;

        void Measure(string prefix, Action play)
        {
            // The first frames of a view draw its pictures and keep its scenery.
            game.RunFrame = new FrameMeter(renderer).Run;
            game.Wait(1);

            // A new meter, so that the figures leave out the second of warming up.
            var meter = new FrameMeter(renderer);
            game.RunFrame = meter.Run;
            play();
            // Frames between two measurements are stepped but not drawn.
            game.RunFrame = Runtime.Step;
            foreach (var (name, value) in meter.Figures())
                Print(prefix + name, value);
        }

        void ChangeScenes(int count)
        {
            var scenes = LevelId.CafesWithLevels().Select(found => found.sceneName).ToList();
            for (var i = 0; i < count; i++)
            {
                game.Find<SceneLoadingController>().StartLoadCustomCafeScene(scenes[i % scenes.Count]);
                game.Wait(2).WaitForCafe();
            }
        }
    }

    /// <summary>It gets a copy of the progress, because it runs on the real clock and saves.</summary>
    private static bool StartsInNewProcess(string dataFolder)
    {
        const string Progress = "progress.json";
        var copy = Directory.CreateDirectory(Path.Combine(dataFolder, "cold")).FullName;
        // The copy throws if the target exists, so the data folder must not hold one from an
        // earlier run.
        File.Copy(Path.Combine(dataFolder, Progress), Path.Combine(copy, Progress));
        // The assembly is a .dll, and the program that starts it lies beside it: with .exe on
        // Windows, and elsewhere with no extension, which is what null gives.
        var workbench = Path.ChangeExtension(typeof(BenchCommand).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
        using var process = Process.Start(workbench, ["bench", "--cold-start", copy]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    private static void Draw(FrameRenderer renderer)
    {
        renderer.Draw();
        renderer.Finish();
    }

    /// <summary>
    /// The working set is that of the whole process, native memory included, and not just the
    /// managed heap.
    /// </summary>
    private static double Megabytes() => Environment.WorkingSet / 1048576.0;

    private static double SettledMegabytes()
    {
        // Clears garbage before the reading, so that growth shows what is still held and not what
        // was yet to be collected.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return Megabytes();
    }

    private static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");
}
