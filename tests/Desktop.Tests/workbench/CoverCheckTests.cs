using Marigold.Workbench;

namespace Marigold.Desktop.Tests;

/// <summary>What the check finds over a text, on a screen that holds nothing else.</summary>
public sealed class CoverCheckTests
{
    public static TheoryData<string, string[]> Layouts => new()
    {
        { "panel", ["\"Read me\" of Sign is covered by a panel of Card in Sign."] },
        { "badge", [] },
        // A flourish is no cover, but it does not excuse what else lies over the text.
        { "badge panel", ["\"Read me\" of Sign is covered by a panel of Card in Sign."] },
        // A shade across the screen puts what lies beneath out of play.
        { "panel backdrop", [] },
        { "off", ["\"Read me\" of Sign is cut by the left edge of the screen."] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_text_is_found_under_a_panel_or_the_edge_and_a_flourish_excuses_only_itself(string layout, string[] found)
    {
        using var game = Playtest.Empty();
        var label = new Label("Read me", new TextStyle { Size = 60 }).Anchored(Anchor.Center, 0, 0);
        var canvas = new Canvas("Sign").Holding(label);
        foreach (var part in layout.Split(' '))
        {
            Widget _ = part switch
            {
                "panel" => canvas.Add(new Panel(new PanelStyle()).Named("Card").Sized(80, 80).Anchored(Anchor.Center, 0, 0)),
                "badge" => canvas.Add(new Panel(new PanelStyle()).Sized(60, 60).Anchored(Anchor.Center, 20, 0).Veiling()),
                "backdrop" => canvas.Add(new Panel(new PanelStyle { Fill = new Color(0, 0, 0, 0.6f) }).Fill().Veiling()),
                "off" => label.Anchored(Anchor.Left, -60, 0),
                _ => throw new ArgumentException(part),
            };
        }
        Runtime.Scenes.Open("Layout", new Node { Children = [canvas] });
        game.Step();

        Assert.Equal(found, Covers.Found());
    }
}
