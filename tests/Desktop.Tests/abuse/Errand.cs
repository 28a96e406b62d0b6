/*
 * Plays a short series of taps in an in-process playtest and records them as moves that the real
 * executable can be put through later. The constructor does the work: it seeds and saves a
 * player's progress, opens the cafe, collects the daily reward and runs the errand's own script.
 * Tap turns that script into moves by comparing the flow state and saved wallet before and after.
 * The playtest ends with the constructor, so what remains is plain data.
 */
using System.Text.Json.Nodes;

namespace Marigold.Desktop.Tests;

/// <summary>Some buying and claiming, rehearsed in a playtest so that the executable can be clicked through it.</summary>
internal sealed class Errand
{
    public const int Width = 640, Height = 360;

    /// <summary>Seconds for whatever a tap has set off.</summary>
    private const float SettlingTime = 4;

    private readonly Playtest rehearsal;
    private readonly List<Vector2> clicks = [];
    private Standing standing;

    /// <summary>It begins on the window of the daily reward, which is granted on arriving.</summary>
    private Errand(string name, Action seed, Action<Errand, Playtest> play)
    {
        Name = name;
        using var game = rehearsal = Playtest.InCafe(level: 24, coins: 20_000, gems: 50, cash: 2000, seed: () =>
        {
            ((ManualClock)Runtime.Platform.Clock).Now = DateTime.Now;
            Seeds.NoFair();
            Seeds.DailyRewardTaken(daysAgo: 5);
            seed();
            Seeds.RatingChestsOpened("Cafe01");
            Runtime.Progress.SaveNow();
            FirstProgress = Saved;
        });
        game.Resize(Width, Height).Wait(SettlingTime);
        Arrival = standing = Present;
        Tap("Collect");
        play(this, game);
        LastProgress = Saved;
    }

    public static IReadOnlyList<Func<Errand>> All { get; } = [Decorating, Trophies, Bank, Kitchen, Lounge];

    public string Name { get; }

    /// <summary>
    /// Read inside the seeding step, after SaveNow, so it holds the seeds but nothing yet of what
    /// the taps collect or buy.
    /// </summary>
    public string FirstProgress { get; private set; } = "";

    public string LastProgress { get; }

    public Standing Arrival { get; }

    public List<Move> Moves { get; } = [];

    private static string Saved => File.ReadAllText(Path.Combine(Runtime.Platform.DataFolder!, "progress.json"));

    /// <summary>
    /// The wallet comes from the file, not from memory, so a purchase counts once it has been
    /// saved.
    /// </summary>
    private static Standing Present => new(Runtime.Flow.Current!.Name, WalletIn(Saved));

    public static Errand Lounge() => new("lounge", () => Seeds.Lounge("Cafe01", ("Armchair", 1.5f, -0.5f, 90)), (errand, _) =>
        errand.Tap("CafeHUD > Lounge", "Pouffe lot > Buy", "Buy", "Loveseat lot > Buy", "Buy"));

    /// <summary>
    /// Coins, gems and cash as one text, such as "20000 50 2000"; empty if there is no progress or
    /// it has no saveFile.
    /// </summary>
    public static string WalletIn(string progress) => progress != "" && JsonNode.Parse(progress)!["saveFile"] is { } saved
        ? $"{saved["CurrencyCoins"]} {saved["CurrencyGems"]} {saved["CurrencyCash"]}"
        : "";

    private static Errand Decorating() => new("decorating", () => { }, (errand, game) =>
    {
        errand.Tap("CafeHUD > Decorate");
        for (var pieces = 0; pieces < 2; pieces++)
            errand.Tap($"ChunkWindow > {game.NextDecor!.name}", "DecorationWindow > Buy");
    });

    private static Errand Trophies() => new("trophies", () => Seeds.Decor("Cafe01", pieces: 14), (errand, _) =>
        errand.Tap("CafeHUD > Trophy road", "Claim", "ChestWindow > Collect", "Claim"));

    private static Errand Bank() => new("bank", () => { }, (errand, _) =>
        errand.Tap("Gems", "Grand Feast > Buy", "StoreSheet > Buy"));

    /// <summary>
    /// Both names are worked out before the first tap, so the button has to be findable before the
    /// shop is tapped.
    /// </summary>
    private static Errand Kitchen() => new("kitchen", () => { }, (errand, game) =>
        errand.Tap("Kitchen shop", game.Find<ShopKitchenInfoUI>().button.Name));

    /// <summary>A tap that changes nothing that can be seen from outside becomes part of the next move.</summary>
    private void Tap(params string[] names)
    {
        foreach (var name in names)
        {
            clicks.Add(rehearsal.PointOf(name));
            rehearsal.TapAt(clicks[^1]).Wait(SettlingTime);
            if (Present == standing)
                continue;
            // The points are copied because the list is cleared next, and From takes the old
            // standing before the last argument replaces it. Two taps without effect and a third
            // that opens a window make one move of three clicks.
            Moves.Add(new Move(standing, [.. clicks], standing = Present));
            clicks.Clear();
        }
    }

    /// <summary>What the log and the progress file tell of a running game.</summary>
    public sealed record Standing(string FlowState, string Wallet);

    public sealed record Move(Standing From, Vector2[] Clicks, Standing To)
    {
        public bool IsDeal => From.Wallet != To.Wallet;
    }
}
