namespace Marigold.Testing;

// The player's eyes. For names see Sight.Named.
public sealed partial class Playtest
{
    internal static string Situation =>
        $"Scene: {Runtime.Scenes.Current.Name}. Flow: {Runtime.Flow.Current}. "
        + $"Views: {string.Join(", ", Runtime.Views.Active.Select(view => view.Id))}. "
        + $"Popups: {string.Join(", ", Runtime.Popups.Visible.Select(popup => popup.Name).DefaultIfEmpty("none"))}.";

    /// <summary>Whether a view, a popup, any other node or a text is shown now.</summary>
    public bool Sees(string name) => Sight.Named(name).Exists(Sight.IsShown);

    /// <summary>What a label says, or the shown labels within a widget, joined by spaces.</summary>
    public string TextOf(string name) =>
        string.Join(' ', Shown(name)[0].FindAll<Label>().Where(Sight.IsShown).Select(label => label.PlainText).Where(text => text != ""));

    /// <summary>The first node or component of a kind, shown or not.</summary>
    public T Find<T>() where T : class => Runtime.Scenes.Find<T>() ?? throw Failure($"There is no {typeof(T).Name}. {Situation}");

    /// <summary>The first node or component of a kind at or below a name, shown ones first.</summary>
    public T Find<T>(string name) where T : class =>
        Sight.Named(name).OrderByDescending(Sight.IsShown).SelectMany(node => node.FindAll<T>()).FirstOrDefault()
        ?? throw Failure($"There is no {typeof(T).Name} in \"{name}\". {Situation}");

    /// <summary>Until a node or a text is shown.</summary>
    public Playtest WaitFor(string name, float within = Patience) => WaitUntil(() => Sees(name), within, $"\"{name}\"");

    /// <summary>Until the view has come in.</summary>
    /// <param name="name">Its name, or "category/name".</param>
    public Playtest WaitForView(string name, float within = Patience) => WaitUntil(
        () => Runtime.Views.Active.Any(view => HasComeIn(view) && (view.Id.Name == name || view.Id.ToString() == name)),
        within, $"the view {name}");

    public Playtest WaitForView(ViewId id, float within = Patience) => WaitForView(id.ToString(), within);

    /// <summary>Until the popup has come in.</summary>
    public Playtest WaitForPopup(string name, float within = Patience) =>
        WaitUntil(() => Runtime.Popups.Visible.Any(popup => HasComeIn(popup) && popup.Name == name), within, $"the popup {name}");

    private static bool HasComeIn(Showable window) => window is { IsVisible: true, IsAnimating: false };

    private List<Node> Shown(string name) => Sight.Named(name).FindAll(Sight.IsShown) is [_, ..] shown
        ? shown
        : throw Failure($"Nothing that is shown has the name or text \"{name}\". {Situation}");
}
