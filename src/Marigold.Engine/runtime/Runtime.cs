namespace Marigold.Engine;

/// <summary>One run of the game, from <see cref="Start"/> to <see cref="Stop"/>. A process has one at a time.</summary>
public static class Runtime
{
    private static ServiceProviders? services;

    public static Platform Platform { get; private set; } = new();
    public static GameTime Time { get; private set; } = null!;
    public static Chance Chance { get; private set; } = null!;
    public static Screen Screen { get; private set; } = null!;
    public static Input Input { get; private set; } = null!;
    public static Scenes Scenes { get; private set; } = null!;
    public static Tweens Tweens { get; private set; } = null!;
    public static Widgets Widgets { get; private set; } = null!;
    public static Views Views { get; private set; } = null!;
    public static Popups Popups { get; private set; } = null!;
    public static Flow Flow { get; private set; } = null!;
    public static Assets Assets { get; private set; } = null!;
    public static Texts Texts { get; private set; } = null!;
    public static Progress Progress { get; private set; } = null!;

    public static Store SaveFile => Progress.SaveFile;
    public static Store Preferences => Progress.Preferences;
    public static Physics Physics { get; private set; } = null!;
    public static AudioMixer Audio { get; private set; } = null!;

    public static ServiceProviders Services => services ??= Platform.StartServices();

    /// <summary>The game has asked to be closed; the host does so after this frame.</summary>
    public static bool QuitRequested { get; private set; }

    public static bool IsPaused { get; private set; }

    internal static Lifecycle Lifecycle { get; private set; } = null!;
    internal static Routines Routines { get; private set; } = null!;
    internal static Navigation Navigation { get; private set; } = null!;

    public static void Start(Platform platform)
    {
        Platform = platform;
        services = null;
        QuitRequested = false;
        IsPaused = false;
        Time = new GameTime(platform.Clock);
        Chance = new Chance(platform.Seed);
        Progress = new Progress(platform);
        UseContent(new ContentSource(new Dictionary<string, Func<string>>()));
        Screen = new Screen();
        Input = new Input();
        Lifecycle = new Lifecycle();
        Routines = new Routines();
        Tweens = new Tweens();
        Physics = new Physics();
        Navigation = new Navigation();
        Audio = new AudioMixer();
        Scenes = new Scenes();
        Widgets = new Widgets(Screen);
        Views = new Views(Scenes);
        Popups = new Popups();
        Flow = new Flow();
    }

    /// <summary>Gives the run its data objects and texts, in place of any it had.</summary>
    public static void UseContent(ContentSource source)
    {
        Texts = new Texts(source);
        Assets = new Assets(source, Texts);
    }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public static void Step(float seconds)
    {
        Time.Advance(seconds);
        Input.BeginFrame();
        Scenes.FinishLoading();
        Lifecycle.StartPending();
        Widgets.Dispatch(Input);
        Flow.Move();
        Popups.ShowNext();
        Lifecycle.Frame();
        Routines.Resume();
        Tweens.Advance();
        Lifecycle.StartPending();
        Lifecycle.LateFrame();
        Lifecycle.DestroyPending();
        Routines.ResumeAtEndOfFrame();
        Lifecycle.DestroyPending();
        Progress.Commit();
    }

    /// <summary>The application went to the background, or came back from it.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Audio.IsPaused = paused;
        Lifecycle.AppPaused(paused);
        if (paused)
            Progress.Flush();
    }

    public static void SetFocused(bool focused) => Lifecycle.AppFocused(focused);

    public static void Quit() => QuitRequested = true;

    /// <summary>Ends the run in good order: pauses it, destroys every scene and saves.</summary>
    public static void Stop()
    {
        SetPaused(true);
        Scenes.UnloadEverything();
        Progress.Flush();
    }
}
