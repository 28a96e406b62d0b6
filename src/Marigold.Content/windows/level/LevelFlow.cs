namespace Marigold.Content;

/// <summary>
/// The road of a level through the flow. What the running level announces is answered in any state, so that the windows cannot fall
/// out of step with it. A variant of a window takes over by linking the same message from the state before it.
/// </summary>
public sealed class LevelFlow : Component
{
    /// <summary>Paid for, and about to be entered.</summary>
    public const string Starting = "Level/Starting";

    public const string Playing = "Level/Playing";

    /// <summary>Between the win and its window.</summary>
    public const string Celebrating = "Level/Celebrating";

    /// <summary>The reward flies to the counters.</summary>
    public const string Collecting = "Level/Collecting";

    /// <summary>While no window is up and the cafe is not back yet, it keeps taps from the decor.</summary>
    public static readonly ViewId Shield = new("HUD", "TapShield");

    private const string Won = "LevelWon";

    /// <summary>Real seconds for which a failure is shown before its window. Taps meant for the kitchen die away in them.</summary>
    private const float FailureTime = 0.9f;

    /// <summary>
    /// Seconds after a window that opens during play has shown in which a tap meant for the kitchen may still land, and between two
    /// taps of a finger that is still tapping the kitchen: a newcomer may tap a station no faster than once a second.
    /// </summary>
    public const float StrayTapGrace = 1;

    public static void AddTo(UIShell ui)
    {
        ui.Root.With(new LevelFlow());
        ui.Hud.Add(new View(Shield.Category, Shield.Name).Blocking());
        ui.AddToFlow(flow =>
        {
            flow.AnyState.On("OnEnergyConsumeOnStart", Starting).On("P_OnCookingGameStart", Playing).On(Won, Celebrating);
            flow.State(Starting).Shows(WalletHud.Id, Shield).On("P_OnCookingGameStart", Playing);
            flow.State(Playing).Shows(LevelHud.Id);
            flow.State(Celebrating).Shows(LevelHud.Id);

            // The counters of the cafe show the whole wallet as soon as they appear, so they wait for the coins.
            flow.State(Collecting).Shows(Shield).After(0.2f, UIFlow.First<AfterWin>(), when: () => !CurrencyAnimatorSource.AnyActive);
        });
    }

    /// <summary>The state of a window that answers a failure, reached through a moment in which only the failed goal is shown.</summary>
    public static FlowState AfterFailure(Flow flow, string message, View window)
    {
        var moment = flow.State($"Level/Before{window.Name}").Shows(LevelHud.Id).After(FailureTime, window.Name);
        flow.AnyState.On(message, moment.OnEnter(() => UISounds.Play(Sounds.Refusal)).Name);
        return flow.State(window.Name).Shows(window.Id);
    }

    /// <summary>A window whose buttons cost or end something: the second half of a double click does not reach them.</summary>
    /// <param name="settles">
    /// For a window that opens by itself in the middle of play, under a finger that may still be tapping the kitchen: seconds after it
    /// has shown in which its buttons take no tap either.
    /// </param>
    public static View Guarded(Widget content, string name, bool dims = true, float settles = 0)
    {
        var view = content.InView(name, dims);
        return view.With(new StrayTapGuard(view, content, settles));
    }

    protected override void Enabled() => Listen(CookingGame.OnLevelWin, () => Runtime.Flow.Send(Won));
}
