namespace Marigold.Content;

/// <summary>The backbone of the flow, to which every feature links its own states.</summary>
public static class UIFlow
{
    /// <summary>The state in which the loading screen is up.</summary>
    public const string Loading = "Loading";

    /// <summary>The state between levels, with the cafe HUD.</summary>
    public const string Cafe = "Cafe";

    /// <summary>The message of every window's close button.</summary>
    public const string Close = "Close";

    private const string Arrived = "Arrived";

    /// <summary>A step of a chain: a check that is passed through. One to which no feature has given links is skipped.</summary>
    public static FlowState Step<T>(this Flow flow, T step) where T : struct, Enum => flow.State(NameOf(step));

    /// <summary>The state with which a chain begins.</summary>
    public static string First<T>() where T : struct, Enum => NameOf(Enum.GetValues<T>()[0]);

    /// <summary>The state to go on to when a step is done.</summary>
    public static string Next<T>(T step) where T : struct, Enum =>
        Enum.GetValues<T>().SkipWhile(other => !other.Equals(step)).Skip(1).Select(NameOf).FirstOrDefault(Cafe);

    /// <summary>A state for a window that a message opens from the cafe, and whose close button leads back.</summary>
    public static FlowState WindowOverCafe(this Flow flow, View window, string openedBy)
    {
        flow.State(Cafe).On(openedBy, window.Name);
        return flow.State(window.Name).Shows(window.Id).On(Close, Flow.Back);
    }

    /// <summary>Runs after the features have added their states, because only then is it known which steps are empty.</summary>
    internal static void Complete(Flow flow)
    {
        flow.AnyState.On("OnSceneLoad", Loading).On("P_OnCafeLoad", Arrived);

        // The message comes while the cafe is still setting itself up, so the checks wait a moment.
        flow.State(Arrived).PassThrough().After(0.1f, First<Arrival>());
        Chain<Arrival>(flow);
        Chain<AfterWin>(flow);
    }

    private static void Chain<T>(Flow flow) where T : struct, Enum
    {
        foreach (var step in Enum.GetValues<T>())
        {
            if (flow.Step(step).PassThrough() is { Links: [] } empty)
                empty.After(0, Next(step));
        }
    }

    private static string NameOf<T>(T step) where T : struct, Enum => $"{typeof(T).Name}/{step}";
}
