/*
 * Drives the runtime's flow, a graph of named states linked by messages, and checks which views it
 * leaves visible. The constructor builds the graph that the tests share and extend: Cafe leads to
 * Shop, Bank can be entered from any state, and Close goes back from Shop and Bank.
 */
namespace Marigold.Engine.Tests;

public sealed class FlowTests : WidgetTest
{
    private readonly Flow flow;

    public FlowTests()
    {
        flow = Runtime.Flow;
        foreach (var name in (string[])["Cafe", "Shop", "Bank"])
        {
            Canvas.Add(new View("Windows", name) { Children = [new Button("Close").Sized(100).Sends("Close")] });
            flow.State(name).Shows("Windows", name);
        }
        flow.State("Cafe").On("Shop", "Shop");
        flow.State("Shop").On("Close", Flow.Back);
        flow.State("Bank").On("Close", Flow.Back);
        flow.AnyState.On("Bank", "Bank");
        flow.Start("Cafe");
    }

    /// <summary>
    /// Joins the names of all visible views, so a match with a single name also proves that the
    /// others are hidden.
    /// </summary>
    private static string Visible => string.Join(' ', Runtime.Views.Active.Where(view => view.IsVisible).Select(view => view.Name));

    [Fact]
    public void Back_retraces_the_way_and_skips_the_checks_on_it()
    {
        var seenByCheck = "";
        flow.State("Shop").On("Pay", "Check");
        // Check shows no view of its own, so Shop is still visible on entry. The Bank message sent
        // here wins over the zero-second link to Cafe.
        flow.State("Check").PassThrough().After(0, "Cafe").OnEnter(() =>
        {
            seenByCheck = Visible;
            flow.Send("Bank");
        });

        // The last Bank arrives when the flow is in Bank already. The taps below still lead to
        // Shop and then Cafe, so that repeat adds no step to the way back.
        Array.ForEach(["Shop", "Unheard of", "Pay", "Bank"], flow.Send);
        Assert.Equal(("Shop", "Bank"), (seenByCheck, Visible));

        Tap(Middle);
        Assert.Equal("Shop", Visible);
        Tap(Middle);
        Assert.Equal("Cafe", Visible);
    }

    [Fact]
    public void Messages_sent_during_a_move_wait_their_turn()
    {
        var story = new List<string>();
        flow.StateEntered.Add(state => story.Add(state.Name));
        // Bank is sent on leaving Cafe and Home on entering Shop, yet Shop settles first. Home is
        // then handled in Bank, where the refused link gives way to the next one.
        flow.State("Cafe").OnExit(() => flow.Send("Bank"));
        flow.State("Shop").OnEnter(() => flow.Send("Home")).OnEnter(() => story.Add("settled"));
        flow.State("Bank").On("Home", "Shop", when: () => false).On("Home", "Cafe");

        flow.Send("Shop");

        Assert.Equal(["Shop", "settled", "Bank", "Cafe"], story);
    }

    [Fact]
    public void A_view_can_refuse_to_be_shown_and_send_the_flow_on()
    {
        var shop = Runtime.Views.Find("Windows", "Shop")!;
        shop.ShowStarted.Add(() =>
        {
            flow.Send("Bank");
            shop.Hide(instant: true);
        });

        flow.Send("Shop");
        Pass(1);

        Assert.Equal(("Bank", false), (Visible, shop.Active));
    }

    [Fact]
    public void A_timed_link_counts_real_time_since_the_latest_entry()
    {
        flow.State("Bank").After(1, "Shop");
        Runtime.Time.Scale = 0;
        flow.Send("Bank");
        Pass(0.8f);
        // Entering Bank again restarts its second: after another 0.8 s it still shows, though 1.6
        // s have passed in all, and at 1.1 s Shop follows.
        flow.Send("Bank");

        Pass(0.8f);
        Assert.Equal("Bank", Visible);
        Pass(0.3f);
        Assert.Equal("Shop", Visible);
    }

    [Fact]
    public void A_faulty_graph_is_reported_and_does_not_hang()
    {
        flow.State("Cafe").On("Spin", "Spin").On("Lost", "Nowhere");
        // Entering Spin sends the message that enters Spin again, a loop without end unless the
        // flow breaks it off.
        flow.State("Spin").On("Spin", "Spin").OnEnter(() => flow.Send("Spin"));
        flow.State("Island").Shows("Windows", "Missing");

        Assert.Collection(flow.Problems("Cafe", Root.FindAll<View>().Select(view => view.Id)),
            problem => Assert.Contains("\"Nowhere\"", problem),
            problem => Assert.Contains("Windows/Missing", problem),
            problem => Assert.Contains("\"Island\" cannot be reached", problem));

        flow.Send("Lost");
        Assert.Contains("Nowhere", TakeError());
        flow.Send("Spin");
        Assert.Contains("circles", TakeError());
        flow.Send("Bank");
        Assert.Equal("Bank", Visible);
    }
}
