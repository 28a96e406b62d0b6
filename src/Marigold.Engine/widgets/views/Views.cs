/*
 * Keeps two records of views: a list of the active ones, which each view updates through
 * SetActive, and a lookup by id, built on demand from the loaded scenes. Show, Hide and Find go
 * through the lookup, while IsVisible reads just the active list. A scene load drops the lookup,
 * and the next search builds it again.
 */
namespace Marigold.Engine;

/// <summary>Finds the views of the loaded scenes by category and name. Views that share both are shown and hidden together.</summary>
public sealed class Views
{
    public readonly Signal<View> ShowStarted = new();
    public readonly Signal<View> HideStarted = new();

    private readonly List<View> active = [];
    private ILookup<ViewId, View>? known;

    internal Views(Scenes scenes) => scenes.SceneLoaded.Add(() => known = null);

    /// <summary>Those that are drawn, also while they hide.</summary>
    public IReadOnlyList<View> Active => active;

    public View? Find(string category, string name) => FindAll(new ViewId(category, name)).FirstOrDefault();

    public bool IsVisible(string category, string name)
    {
        // Views that are hiding are still in this list, so each has to be asked whether it is
        // visible.
        foreach (var view in active)
        {
            if (view.IsVisible && view.Id == new ViewId(category, name))
                return true;
        }
        return false;
    }

    public void Show(string category, string name, bool instant = false)
    {
        var views = FindAll(new ViewId(category, name));
        if (views.Count == 0)
            Log.Warning($"No loaded scene has the view {category}/{name}.");
        views.ForEach(view => view.Show(instant));
    }

    public void Hide(string category, string name, bool instant = false) =>
        FindAll(new ViewId(category, name)).ForEach(view => view.Hide(instant));

    internal void SetActive(View view, bool isActive)
    {
        // Removing first keeps a view that reports itself active twice from being listed twice.
        active.Remove(view);
        if (isActive)
            active.Add(view);
    }

    private List<View> FindAll(ViewId id)
    {
        // All is true of an empty group, so an id without a match also causes a rebuild. That
        // finds views added since the last one, at the price of a scene search for each miss.
        if (known is null || known[id].All(view => view.IsDestroyed))
            known = Runtime.Scenes.FindAll<View>().ToLookup(view => view.Id);
        return [.. known[id].Where(view => !view.IsDestroyed)];
    }
}
