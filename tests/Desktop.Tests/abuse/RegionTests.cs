/*
 * Runs the real game under German, Turkish and Arabic settings, in a folder with spaces and
 * non-ASCII letters, and checks that its texts come out as in the invariant culture. One lounge
 * errand is rehearsed and shared; each region then replays it through the first deal in its own
 * home, and is judged by its error output, log and progress file.
 */
using System.Text.Json.Nodes;

namespace Marigold.Desktop.Tests;

public sealed class RegionTests : IDisposable
{
    private static readonly string[] Regions = ["de_DE.UTF-8", "tr_TR.UTF-8", "ar_SA.UTF-8"];

    private readonly DirectoryInfo homes = Directory.CreateTempSubdirectory("marigold-homes-");

    public void Dispose() => homes.Delete(recursive: true);

    [Fact]
    public void Numbers_and_dates_are_written_and_read_alike_in_any_region_and_any_folder()
    {
        var errand = Errand.Lounge();
        var firstDeal = errand.Moves.FindIndex(move => move.IsDeal);

        Programs.SideBySide(Regions, Regions.Length, region =>
        {
            var home = Path.Combine(homes.FullName, region, "Données de Müge Işık (قهوة)");
            using var run = new ErrandRun(
                errand, home, ("LANG", region), ("LC_ALL", region), ("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location));

            run.Make(firstDeal + 1);

            run.Game.AssertTerminatesCleanly();
            // StartupHook prints this. German habits would give -1.234,5 and read 1.5 as 15, and
            // Turkish ones would not turn i into I.
            Assert.StartsWith("-1,234.5 | 06/03/2030 15:04:00 | II | True", run.Game.WaitForExit().Errors);
            // A year of the Islamic calendar, such as 1447, would not begin with 2.
            Assert.Matches(@"^2\d{3}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} INF ", run.Game.Log);
            Assert.DoesNotMatch(" (ERR|WRN) ", run.Game.Log);

            // The new piece's place depends on having read that of the old one.
            Assert.Equal(Pieces(errand.LastProgress)[..2], Pieces(run.Game.Progress));
            Assert.Matches(@"""nextRewardTime"": ""2\d{3}-\d\d-\d\dT\d\d:\d\d:\d\d", run.Game.Progress);
        });
    }

    private static string[] Pieces(string progress) =>
    [
        .. JsonNode.Parse(progress)!["saveFile"]!["Cafe01" + SaveLoadManager.LoungeKey]!.AsObject()
            .Select(piece => $"{piece.Value!["decor"]} {piece.Value["position"]!.ToJsonString()}"),
    ];
}
