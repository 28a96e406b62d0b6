/*
 * Brings up scenes, views and popups in a running game, and checks that the flow of a first run is
 * whole. Listed opens a game just to collect names and closes it before the checks open their own,
 * so a window that fails leaves nothing behind for the next. TryWindow is the path that views and
 * popups share: show, settle, then inspect.
 */
using Marigold.Content;

namespace Marigold.Workbench;

public static class SceneChecks
{
    private const float SettlingTime = 1;

    /// <summary>The first two scenes start with every run; each of the others is loaded in place of the first cafe.</summary>
    public static void ScenesStart(Problems problems)
    {
        foreach (var name in Listed(() => Runtime.Scenes.Names.Except([LoadingScene.Name, UIScene.Name])))
        {
            problems.Try(name, () =>
            {
                using var game = Playtest.InCafe();
                // The game already stands in the first cafe, so that scene is not loaded a second
                // time.
                if (Runtime.Scenes.Current.Name != name)
                    Runtime.Scenes.Load(name);
                game.Wait(SettlingTime);
                Inspection.Icons(problems);
            });
        }
    }

    public static void ViewsShow(Problems problems)
    {
        foreach (var view in Listed(() => Runtime.Scenes.FindAll<View>().Select(view => view.Id).Distinct()))
            TryWindow(problems, $"the view {view}", () => Runtime.Views.Show(view.Category, view.Name));
    }

    public static void PopupsShow(Problems problems)
    {
        foreach (var name in Listed(() => Runtime.Popups.Names))
            TryWindow(problems, $"the popup {name}", () => Runtime.Popups.Show(name));
    }

    public static void FlowIsWhole(Problems problems)
    {
        using var game = Playtest.FirstRun();
        var first = Runtime.Flow.Current;
        // If the flow has no state yet, the first one entered is kept and later ones are ignored.
        // The watch has to be in place before the wait for the cafe, during which the flow moves
        // on.
        using var watch = Runtime.Flow.StateEntered.Add(state => first ??= state);
        game.WaitForCafe();

        foreach (var problem in Runtime.Flow.Problems(first?.Name ?? "", Runtime.Scenes.FindAll<View>().Select(view => view.Id)))
            problems.Add("the flow", problem);
    }

    private static List<T> Listed<T>(Func<IEnumerable<T>> items)
    {
        using var game = Playtest.InCafe();
        // Copies the items while the game is still open; a lazy sequence would be read only after
        // it was disposed.
        return [.. items()];
    }

    private static void TryWindow(Problems problems, string place, Action show) => problems.Try(place, () =>
    {
        using var game = Playtest.InCafe();
        show();
        game.Wait(SettlingTime);
        Inspection.Icons(problems);
        foreach (var (width, height) in Inspection.ScreenSizes)
        {
            game.Resize(width, height);
            Inspection.Labels(problems);
        }
    });
}
