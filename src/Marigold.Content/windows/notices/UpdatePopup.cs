namespace Marigold.Content;

/// <summary>Stops a version that may no longer be played. Both ways out close the game.</summary>
public static class UpdatePopup
{
    public static void AddTo(UIShell ui) => ui.AddPopup("NewVersionUpdate", () =>
    {
        var links = new AppUpdateLinks { storeLink = ServiceSettings.Current.storeLink };
        return new Card("update/title", hasClose: false).With(links).Holding(
            Ornaments.Showpiece(Icons.Upgrade),
            Labels.Body("update/text"),
            new Row(28).Holding(
                new GlossyButton("consent/quit", Tone.Close).OnClick(Runtime.Quit),
                new GlossyButton("update/button", Tone.Go).OnClick(links.StartUpdate))).InPopup();
    });
}
