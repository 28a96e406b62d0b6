namespace Marigold.Content;

/// <summary>
/// What features add their windows, popups and flow states to while the UI scene is built. That may be on another thread, so
/// popups and states are only noted, and reach the runtime when the scene comes to life.
/// </summary>
public sealed class UIShell : Component
{
    private readonly Dictionary<string, Func<Popup>> popups = [];
    private readonly List<Action<Flow>> flowParts = [];

    public UIShell()
    {
        Root.Holding(Hud, AboveHud, Windows, AboveWindows, Curtain, AbovePopups).With(this);
        CafeHud = new CafeHud(this);
    }

    /// <summary>Stays for the whole run: the place for a feature's own controllers and canvases.</summary>
    public Node Root { get; } = new("UI");

    public Canvas Hud { get; } = new("HUD") { SortOrder = 10 };

    /// <summary>Above the HUD and below the windows.</summary>
    public Canvas AboveHud { get; } = new("AboveHud") { SortOrder = 15 };

    public Canvas Windows { get; } = new("Windows") { SortOrder = 20 };

    /// <summary>Above the windows and below the popups.</summary>
    public Canvas AboveWindows { get; } = new("AboveWindows") { SortOrder = 30 };

    /// <summary>Covers everything but the popups.</summary>
    public Canvas Curtain { get; } = new("Curtain") { SortOrder = Popups.SortOrder - 10 };

    public Canvas AbovePopups { get; } = new("AbovePopups") { SortOrder = Popups.SortOrder + 10 };

    public CafeHud CafeHud { get; }

    public void AddPopup(string name, Func<Popup> template) => popups.Add(name, template);

    public void AddToFlow(Action<Flow> part) => flowParts.Add(part);

    protected override void Created()
    {
        foreach (var (name, template) in popups)
            Runtime.Popups.Register(name, template);
        flowParts.ForEach(part => part(Runtime.Flow));
        UIFlow.Complete(Runtime.Flow);
    }

    protected override void Started()
    {
        if (Runtime.Flow.Current is null)
            Runtime.Flow.Start(UIFlow.Loading);
    }
}
