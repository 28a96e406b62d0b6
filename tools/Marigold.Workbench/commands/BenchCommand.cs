using System.CommandLine;
using System.Diagnostics;
using Marigold.Desktop;

namespace Marigold.Workbench;

/// <summary>Measures the game at 1280×720, drawn as its window would draw it on this machine.</summary>
internal sealed class BenchCommand : Command
{
    private const int LastLevel = 50;
    private const int SceneChanges = 100;

    private readonly Option<string> cafe = new("--cafe") { HelpName = "ID", DefaultValueFactory = _ => "Cafe01" };

    public BenchCommand() : base("bench", "Plays a cafe's last level in its finished dining room, and prints speed and memory.")
    {
        Add(cafe);
        SetAction(options => Run(options.GetRequiredValue(cafe)));
    }

    private static void Run(string cafe)
    {
        using var surface = new OffscreenSurface(finest: false);
        var renderer = surface.Renderer;
        Console.WriteLine($"device: {renderer.DeviceName}");

        // Nothing has been built yet, so the first frame and the first scene are as cold as a player's.
        using (var first = Playtest.FirstRun())
        {
            first.WaitUntil(() => Runtime.Flow.Current is not null);
            Draw(renderer);
            Print("first_frame_s", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds);

            var loading = Stopwatch.StartNew();
            first.WaitUntil(() => CafeController.currentCafe is not null);
            Draw(renderer);
            Print("scene_load_s", loading.Elapsed.TotalSeconds);
        }

        using var game = Playtest.InCafe(cafe, LastLevel, seed: () =>
        {
            Seeds.RecommendedKitchen(cafe, LastLevel);
            Seeds.Decor(cafe, _ => 2);
        });
        game.Platform = game.Platform with { QuickSaves = false };
        game.Restart().ReturnToCafe().FrameLength = 1 / 30f;

        Measure("room_", () => game.Wait(20));
        game.EnterKitchen();
        Measure("", () => game.PlayFor(50));
        Print("memory_mb", Megabytes());

        game.Restart().ReturnToCafe();
        ChangeScenes(SceneChanges / 10);
        var before = SettledMegabytes();
        ChangeScenes(SceneChanges);
        Print("memory_growth_mb", SettledMegabytes() - before);

        void Measure(string prefix, Action play)
        {
            // The first frames of a view draw its pictures and keep its scenery.
            game.RunFrame = new FrameMeter(renderer).Run;
            game.Wait(1);

            var meter = new FrameMeter(renderer);
            game.RunFrame = meter.Run;
            play();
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
                Draw(renderer);
            }
        }
    }

    private static void Draw(FrameRenderer renderer)
    {
        renderer.Draw();
        renderer.Finish();
    }

    private static double Megabytes() => Environment.WorkingSet / 1048576.0;

    private static double SettledMegabytes()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return Megabytes();
    }

    private static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");
}
