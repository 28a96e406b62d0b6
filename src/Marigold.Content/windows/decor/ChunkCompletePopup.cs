namespace Marigold.Content;

/// <summary>Shows off the pieces of the chunk that was just finished, and tells of its energy.</summary>
public static class ChunkCompletePopup
{
    public static Popup Build()
    {
        var chunk = PDecorationChunkHUD.currentChunk ?? UIController.currentCafe?.allDecorChunks.FirstOrDefault() ?? new PDecorChunk();
        var pieces = chunk.decors.Select(decor =>
            new Panel(Surfaces.Tile).Sized(200, 170).Holding(new Image(decor.Showcase.image).Fill(20)));
        // While levels cost nothing, the counter shows no number to run low on.
        var news = new Term(EnergyController.IsFree ? "decor/complete_saved" : "decor/complete")
            .With(("energy", chunk.energyAmount), ("minutes", chunk.EnergyPeriod));

        var popup = new Card("decor/complete_title", width: 1040, Tone.Gold).Holding(
            Labels.Heading(chunk.name),
            Boxes.Inset(new Row(18).Holding(pieces)),
            new Row(40).FillWidth(24).Holding(
                Ornaments.Showpiece(Icons.Energy, size: 150),
                new Label(news, TextStyles.Body).Wrapping().FillWidth().LeftAligned().Growing()),
            new GlossyButton("decor/lovely", Tone.Go).Closes()).InPopup().ClosingOnAnyTap(after: 1.5f);
        popup.ShowStarted.Add(() => UISounds.Play(Sounds.Reward));
        return popup;
    }
}
