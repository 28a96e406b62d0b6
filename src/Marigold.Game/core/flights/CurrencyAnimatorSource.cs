namespace Marigold.Core;

/// <summary>Starts a flight of icons, and refreshes the counters when it has landed. What flies must be in the wallet already.</summary>
public sealed class CurrencyAnimatorSource : Component
{
    /// <summary>Real seconds for which the counters stay after the last flight.</summary>
    private const float PanelLingerTime = 0.6f;

    public static readonly Signal<Params> OnCurrencyAnimStart = new();

    private static readonly ViewId CurrencyPanel = new("HUD", "Currencies");
    private static readonly List<CurrencyAnimatorSource> activeSources = [];

    public required Params _params;

    /// <summary>Brings the counters up over any window for the flight.</summary>
    public bool showCurrencyPanel;

    /// <summary>The curve to fly along, if any. The first point stands for the start and the last for the end.</summary>
    public List<Point> path = [];

    /// <summary>Shows the flight's coins when they land, in place of the counters being refreshed.</summary>
    public Label? coinsTextToUpdate;

    public Action? OnCompleteEvent;

    public static bool AnyActive => activeSources.Count > 0;

    public void StartAnim()
    {
        var end = _params.targetUID is { } targetUID ? CurrencyAnimator.FindTarget(targetUID) : _params.end;
        var start = (_params.sourceUID is { } sourceUID ? CurrencyAnimator.FindTarget(sourceUID) : null) ?? _params.start;
        if (start is null || end is null || !Node.IsActiveInScene)
            return;

        (_params.start, _params.end, _params.OnComplete) = (start, end, Complete);
        _params.path = [.. Segments(CurrencyAnimator.ScreenPoint(start), CurrencyAnimator.ScreenPoint(end))];
        activeSources.Add(this);
        if (showCurrencyPanel)
            ShowPanel();
        OnCurrencyAnimStart.Raise(_params);
    }

    /// <summary>
    /// Brings the counters up. Their own <see cref="WaitsForGoingWindows"/> keeps them out of sight until a window on its way out, as
    /// the one whose button sent the flight, has gone. The coins are still on their way by then.
    /// </summary>
    private static void ShowPanel() => Runtime.Views.Show(CurrencyPanel.Category, CurrencyPanel.Name);

    private IEnumerable<Vector3> Segments(Vector3 start, Vector3 end)
    {
        for (var i = 1; i < path.Count; i++)
        {
            yield return i == path.Count - 1 ? end : OnScreen(path[i].point);
            yield return OnScreen(path[i - 1].outTanget);
            yield return OnScreen(path[i].inTangent);
        }

        Vector3 OnScreen(Vector2 offset) => start + new Vector3(offset * CurrencyAnimator.screenCoef, 0);
    }

    private void Complete()
    {
        activeSources.Remove(this);

        // The wait is the panel's own, because this source may be hidden or gone by now. A window that opens meanwhile, as a chest
        // that the reward brings, has the screen: the counters, which lie over every window, give way to it at once.
        if (Runtime.Views.Find(CurrencyPanel.Category, CurrencyPanel.Name) is { IsVisible: true } panel && !AnyActive)
        {
            var shown = Runtime.Views.Active.Where(view => view.IsVisible).ToHashSet();
            panel.Tween(PanelLingerTime, _ =>
            {
                if (!AnyActive && panel.IsVisible && Runtime.Views.Active.Any(view => view.IsVisible && view.Id.Category != CurrencyPanel.Category && !shown.Contains(view)))
                    panel.Hide();
            }).Unscaled().Then(() =>
            {
                if (!AnyActive && panel.IsVisible)
                    panel.Hide();
            });
        }

        OnCompleteEvent?.Invoke();
        if (coinsTextToUpdate is not null)
        {
            coinsTextToUpdate.Text = _params.value.coins.ToString();
        }
        else if (!AnyActive)
        {
            Currency.UpdateAll();
            EnergyController.UpdateEnergyValue();
        }
        else if (_params.value.coins > 0)
        {
            // The other counters wait for their own flights.
            Currency.UpdateCoins(doUpdateUI: true, doCurrencyChange: false, isInstant: false);
        }
    }

    /// <summary>A point of a curve and its two controls, all from the start and in units of a 1920×1080 screen.</summary>
    public readonly record struct Point(Vector2 point, Vector2 inTangent, Vector2 outTanget);

    /// <summary>What flies, and from where to where.</summary>
    public sealed class Params
    {
        public required Template particle;
        public int particlesAmount = 1;

        /// <summary>Pixels a second on a screen 2688 wide.</summary>
        public float speed = 900;

        /// <summary>A widget, or a node of the world.</summary>
        public Node? start;

        public Node? end;

        /// <summary>A registered target to start from, in place of <see cref="start"/>.</summary>
        public string? sourceUID;

        /// <summary>A registered target to fly to, in place of <see cref="end"/>. Nothing flies to an unknown one.</summary>
        public string? targetUID;

        /// <summary>Decides which counter the landing refreshes: cash before coins, and coins before gems.</summary>
        public Price value = new();

        internal IReadOnlyList<Vector3> path = [];
        internal Action? OnComplete;
    }
}
