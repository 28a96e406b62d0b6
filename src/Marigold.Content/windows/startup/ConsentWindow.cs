/*
 * Builds the consent card on the shell's curtain and gives it a state in the flow, entered from
 * any state on "OnShowPrivacy". The card has no close button, so it offers two answers: quit the
 * game, or accept through the hub.
 */
namespace Marigold.Content;

/// <summary>Asks, over the loading screen, whether the game may keep play statistics.</summary>
public static class ConsentWindow
{
    public static void AddTo(UIShell ui)
    {
        var card = new Card("consent/title", width: 1120, hasClose: false).NeverGrowing().Holding(
            Labels.Heading("consent/heading"),
            Boxes.Inset(new Column(22).FillWidth().Holding(
                Boxes.Line(Icons.Notebook, "consent/what"),
                Boxes.Line(Icons.Lock, "consent/where"))),
            Labels.Note("consent/question"),
            new Row(28).Holding(
                new GlossyButton("consent/quit", Tone.Close).OnClick(Runtime.Quit),
                new GlossyButton("consent/accept", Tone.Go).CallsHub(hub => hub.OnAcceptPrivacyPolicyClick())));
        var window = ui.Curtain.Add(card.At(LoadingScreen.BesideMari, -50).InView("ConsentWindow", dims: false));

        ui.AddToFlow(flow =>
        {
            flow.AnyState.On("OnShowPrivacy", window.Name);
            // The loading screen's title view is not listed, so logo, dishes and bar leave room
            // for the card.
            flow.State(window.Name).Shows(LoadingScreen.Id, window.Id);
        });
    }
}
