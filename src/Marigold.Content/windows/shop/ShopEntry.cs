/*
 * Builds a tile for the shop's grid: a button whose face carries the picture, name, stars, lock
 * and marks, with a ShopKitchenLotUI that holds them and takes the click. The tile is built
 * without an item. Its two highlight markers therefore get their ids only when the button is
 * enabled, from the item the lot has by then.
 */
namespace Marigold.Content;

/// <summary>One item's tile in the kitchen shop.</summary>
public static class ShopEntry
{
    /// <summary>The stars that fit on a tile.</summary>
    public const int MostLevels = 5;

    public const float Width = 244;
    public const float Height = 252;

    public static Node Build()
    {
        var earned = Enumerable.Range(0, MostLevels).Select(_ => new Image(Icons.Star).Fill()).ToList();
        // Each earned star is a child that fills its empty one and so covers it when shown. Both
        // lists are made with ToList because they are read more than once; a lazy query would
        // create other stars for the lot than those on the tile.
        var stars = earned.Select(star => new Image(Icons.StarEmpty).Sized(42).Holding(star)).ToList();
        var button = new Button().Fill();
        var lot = new ShopKitchenLotUI
        {
            button = button,
            selectedObj = new Panel(Surfaces.ChosenTile).Fill().Hidden(),
            image = new Image().Sized(176, 128).Anchored(Anchor.Top, 0, -24),
            lotName = new Label("", TextStyles.Strong with { Size = 28 }).Sized(0, 40).Anchored(Anchor.Bottom, 0, 58).FillWidth(8),
            lotLevelsEmpty = [.. stars],
            lotLevelsFill = [.. earned],
            unlockText = new Label("", TextStyles.Note).As(out var unlock),
            lockedObj = new Row(6).Anchored(Anchor.Bottom, 0, 16).Holding(new Image(Icons.Lock).Sized(42), unlock),
            recommendationLabel = Recommended(),
            completedImg = Mark(Icons.Tick, 52),
            deliveryImg = Mark(Icons.Van, 72).Bobbing(4, seconds: 0.3f),
        };

        // The entry is given its item after it is built.
        var (marker, pictureMarker) = (new WizardHighlightedUI(), new WizardHighlightedUI());
        // The item has to be set before the tile is enabled, or the ids are made from an unset
        // one.
        button.With(new OnEnabledEvent(() => (marker.id, pictureMarker.id) =
            (Targets.ShopEntry(lot.kitchenItem), Targets.ShopEntryPicture(lot.kitchenItem))), marker);
        lot.image.With(pictureMarker);
        // The chosen panel goes first, behind the rest. The stars start 16 up and are 42 high, so
        // the name sits right above them at 58. The lock row is anchored at the same place as the
        // stars.
        return button.OnClick(lot.OnClick).With(lot).Faced(new Panel(Surfaces.Tile).Holding(
            lot.selectedObj, lot.image, lot.lotName, new Row(2).Anchored(Anchor.Bottom, 0, 16).Holding(stars),
            lot.lockedObj, lot.recommendationLabel, lot.completedImg, lot.deliveryImg));
    }

    private static Image Mark(Picture icon, float size) => new Image(icon).Sized(size).Anchored(Anchor.TopRight, -10, -8).Floating();

    private static Panel Recommended() => new Panel(Tone.Close.Flat(PanelStyle.Round)).Named("Recommended").Padded(Insets.Of(16, 3))
        .Pinned(Anchor.Top, 0, -8).Floating().Pulsing(1.05f).Holding(Labels.Of("shop/recommended", Tone.Close.Lettering(26)));
}
