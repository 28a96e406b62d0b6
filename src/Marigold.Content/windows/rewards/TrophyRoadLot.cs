/*
 * Builds the card of one stage from two faces that fill the same area, one for a stage still to be
 * claimed and one for a claimed stage, and lays the chest lines, cafe picture, claim button and
 * rating badge over them. TrophyRoadLotUI is handed the nodes it works on. The glow and the two
 * chest pictures are not among them: they follow from the state of the others whenever the card is
 * enabled.
 */
namespace Marigold.Content;

/// <summary>The card of one stage of the trophy road.</summary>
public static class TrophyRoadLot
{
    /// <summary>From one card's middle to the next.</summary>
    public const float Pitch = 290;

    private const float Height = 444;
    private const float PictureSize = 150;

    public static Node Build()
    {
        var waiting = Face(Surfaces.Tile, TreasureChest.Coral.Shut, out var shut);
        var claimed = Face(Surfaces.Inset, TreasureChest.Coral.Open, out var open)
            .Holding(new Image(Icons.Tick).Sized(72).Pinned(Anchor.Bottom, 0, 10).Floating());
        var lines = ChestLists.Lines().Anchored(Anchor.Top, 0, -190);
        var cafe = new Image().Marked(Targets.NextCafe).Sized(230).At(0, 10);
        var rating = new Label("", Tone.Gold.Lettering(34));
        var claim = new GlossyButton("rewards/road_claim", Tone.Go) { MinSize = new Vector2(220, 88) }
            .Pinned(Anchor.Bottom, 0, 6).Floating().Marked(Targets.Claim);
        var badge = new Panel(Tone.Gold.Glossy(PanelStyle.Round) with { Lip = 5 }).Sized(116, 54).Pinned(Anchor.Top, 0, 2).Floating();
        var glow = new Panel(Surfaces.ChosenTile).Fill();
        // Index 0 puts the glow behind the chest picture that the face already holds.
        waiting.Add(glow).SiblingIndex = 0;

        // The handler reads claim.Active and cafe.Active on enabling, so both have to be settled
        // by then. An active cafe picture switches off both chest pictures.
        return new Widget("Stage card").Sized(Pitch, Height).At(0, 30)
            .Holding(waiting, claimed, lines, cafe, claim.Pulsing(1.05f), badge.Holding(rating.At(0, 3)))
            .With(new TrophyRoadLotUI
            {
                image = cafe,
                completeObj = claimed,
                defaultObj = waiting,
                claimButton = claim,
                chestRewardsUI = lines.Require<ChestRewardsUI>(),
                requiredRating = rating,
            }, new OnEnabledEvent(() => (glow.Active, shut.Active, open.Active) = (claim.Active, !cafe.Active, !cafe.Active)));
    }

    private static Panel Face(PanelStyle style, Picture chest, out Image image) => new Panel(style).Fill(Insets.Of(14, 0))
        .Holding(image = new Image(chest).Sized(PictureSize * 1.2f, PictureSize).Anchored(Anchor.Top, 0, -34));
}
