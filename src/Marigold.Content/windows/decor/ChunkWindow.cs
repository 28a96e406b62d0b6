/*
 * Lays out a drawer with a fixed row of decor buttons between two arrows, and binds the widgets to
 * PDecorationChunkHUD. Lot gives each button its own PDecorInChunkButtonLotUI, and Build gathers
 * those components from the row by type, so a lot built without one would be missing from the
 * array. Texts and pictures start out empty here.
 */
namespace Marigold.Content;

/// <summary>The decor of one chunk, between arrows that lead to the other chunks.</summary>
public static class ChunkWindow
{
    /// <summary>The most decor items in a chunk.</summary>
    public const int Places = 4;

    public static View Build()
    {
        var lots = new Row(14).Holding(Enumerable.Range(0, Places).Select(_ => Lot()));
        var (previous, next) = (Buttons.Round("Previous", Icons.Back, Tone.Plain, 88), Buttons.Round("Next", Icons.Back, Tone.Plain, 88));
        // Both arrows use the Back icon, so a scale of -1 on x mirrors this one to point the other
        // way.
        next.Find<Image>()!.LocalScale = new Vector3(-1, 1, 1);
        return DecorWindows.Drawer("ChunkWindow", new Row(20).Holding(previous, lots, next), out var title).With(new PDecorationChunkHUD
        {
            chunkName = title,
            decorLotButton = [.. lots.FindAll<PDecorInChunkButtonLotUI>()],
            previousButton = previous,
            nextButton = next,
        });
    }

    private static Button Lot()
    {
        var (picture, name, price) = (new Image().Sized(116), new Label("", TextStyles.Speech).Wrapping(), new PriceTag(TextStyles.Strong));
        var restyle = new Row(6).Holding(new Image(Icons.Tick).Sized(38), Labels.Of("decor/restyle", TextStyles.Note));
        // The picture ends at 16 + 116 = 132 and the name begins at 336 - 12 - 186 = 138, which
        // leaves 6 between them.
        var button = new Button("Lot").Sized(336, 150).Faced(new Panel(Surfaces.Tile).Holding(
            picture.Anchored(Anchor.Left, 16, 3).Marked(Targets.ShabbyDecorPicture),
            new Column(0).Anchored(Anchor.Right, -12, 3).Holding(name.Sized(186, 0), price, restyle)));
        return button.Marked(Targets.ShabbyDecor).With(new PDecorInChunkButtonLotUI
        {
            button = button,
            image = picture,
            decorName = name,
            priceUI = price.Price,
            restyleMark = restyle,
        });
    }
}
