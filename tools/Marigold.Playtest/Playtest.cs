using Marigold.Content;
using Marigold.Desktop;
using Marigold.Services;

namespace Marigold.Testing;

/// <summary>
/// The whole game without a window, on a hand-wound clock, and a player who taps it. A process plays one at a time: a new
/// one ends the one before. A feature adds its own helpers in a file of its own.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    private static readonly StaticState FreshProcess = new(
    [
        .. StaticState.FieldsOf(typeof(GameData).Assembly.GetTypes()),

        // What else the engine keeps in static fields is the runtime, which starts anew, and caches, which make starting quick.
        .. StaticState.FieldsOf(typeof(Runtime).Assembly.GetTypes()).Where(field => field.FieldType.IsAssignableTo(typeof(SignalBase))),
    ]);

    private static Playtest? playing;

    static Playtest() => AppDomain.CurrentDomain.ProcessExit += (_, _) => playing?.Abandon();

    private Playtest(bool online, int randomSeed)
    {
        playing?.Abandon();
        playing = this;
        IsOnline = online;
        Platform = new Platform
        {
            Clock = Clock,
            Seed = randomSeed,
            DataFolder = DataFolder,
            QuickSaves = true,
            TextMeasurer = Fonts.Shared,
            WriteLog = Record,
            IsOnline = () => IsOnline,
            OpenLink = OpenedLinks.Add,
            SetClipboard = text => Clipboard = text,
            StartServices = () => LocalServices.Start(Faults),

            // The game as it is handed out, whichever way the tests were built; AsDebugBuild turns the developer's tools on.
            IsDebugBuild = false,
        };
    }

    /// <summary>The size at which every playtest's screen opens. The workbench sets it for its pictures.</summary>
    public static (int Width, int Height) FirstScreenSize { get; set; } = (1280, 720);

    /// <summary>The wall clock. Every frame winds it on.</summary>
    public ManualClock Clock { get; } = new();

    /// <summary>What the next start is given.</summary>
    public Platform Platform { get; set; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("marigold-playtest-").FullName;

    public bool IsOnline { get; set; }

    /// <summary>How the services fail. It holds over restarts.</summary>
    public ServiceFaults Faults { get; } = new();

    public List<string> OpenedLinks { get; } = [];

    public string Clipboard { get; private set; } = "";

    /// <summary>A new player, in the first frame of the loading screen.</summary>
    /// <param name="seed">Writes to <see cref="Runtime.SaveFile"/> and <see cref="Runtime.Preferences"/> before the game starts.</param>
    public static Playtest FirstRun(bool online = false, Action? seed = null, int randomSeed = 0)
    {
        var game = new Playtest(online, randomSeed);
        game.Store(seed);
        return game.Start();
    }

    /// <summary>A player who has been here before, and has just arrived in a cafe. A sum left out is that of a new player.</summary>
    /// <remarks>The tutorial is done, unless the seed calls <see cref="Seeds.TutorialDone"/> again with exceptions.</remarks>
    /// <param name="seed">Writes anything else to <see cref="Runtime.SaveFile"/> and <see cref="Runtime.Preferences"/>.</param>
    public static Playtest InCafe(
        string cafe = "Cafe01", int level = 1, int? coins = null, int? gems = null, int? cash = null,
        bool online = false, Action? seed = null, int randomSeed = 0)
    {
        return FirstRun(online, SeedAll, randomSeed).WaitForCafe();

        void SeedAll()
        {
            Seeds.AcceptedPolicy();
            Seeds.Cafe(cafe, level);
            Seeds.Wallet(coins, gems, cash);
            Seeds.DailyRewardTaken();
            Seeds.NoFair();
            Seeds.OffersOver(cafe, level);
            seed?.Invoke();
            Seeds.RatingChestsOpened(cafe);
        }
    }

    /// <summary>All content is known and no scene is loaded: a stage on which to try one piece.</summary>
    public static Playtest Empty()
    {
        var game = new Playtest(online: false, randomSeed: 0);
        game.StartProcess();
        MarigoldCafe.Register();
        Runtime.Screen.Resize(FirstScreenSize.Width, FirstScreenSize.Height);
        return game;
    }

    /// <summary>Closes the game and starts it again as a new process would. If it had reached a cafe, it waits to get back there.</summary>
    /// <param name="whileClosed">The moment to tamper with the <see cref="DataFolder"/>.</param>
    public Playtest Restart(TimeSpan after = default, Action? whileClosed = null)
    {
        var hadArrived = HasArrived;
        Runtime.Stop();
        return StartAgain(after, whileClosed, hadArrived);
    }

    /// <summary>Like <see cref="Restart"/>, but the process dies between two frames: nothing is paused, disabled or saved.</summary>
    public Playtest KillAndRestart(TimeSpan after = default, Action? whileClosed = null) => StartAgain(after, whileClosed, HasArrived);

    /// <summary>Minimises the window, and brings it back after some time.</summary>
    public Playtest GoAway(TimeSpan time)
    {
        Runtime.SetPaused(true);
        Clock.Now += time;
        Runtime.SetPaused(false);
        return Step();
    }

    public Playtest Resize(int width, int height)
    {
        Runtime.Screen.Resize(width, height);
        return Step();
    }

    public void Dispose()
    {
        if (playing != this)
            return;
        Runtime.Stop();
        Abandon();

        // Throwing now would hide the failure that is already on its way out of the test.
        if (!hasFailed)
            FailOnErrors(final: true);
    }

    private void StartProcess()
    {
        FreshProcess.Restore();
        Runtime.Start(Platform);
    }

    private void Store(Action? seed)
    {
        if (seed is null)
            return;
        StartProcess();
        MarigoldCafe.Register();
        seed();
        Runtime.Stop();
    }

    private Playtest Start()
    {
        FreshProcess.Restore();
        (lessons, dialogues) = (null, null);
        MarigoldCafe.Start(Platform);
        return Resize(FirstScreenSize.Width, FirstScreenSize.Height);
    }

    private Playtest StartAgain(TimeSpan after, Action? whileClosed, bool waitsForCafe)
    {
        Clock.Now += after;
        whileClosed?.Invoke();
        Start();
        return waitsForCafe ? WaitForCafe() : this;
    }

    private void Abandon()
    {
        playing = null;
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }
}
