namespace Marigold.Content;

/// <summary>The screen on which a chest is opened: a title, the chest in its rays, what it holds, and the button that takes it.</summary>
public sealed class ChestStage : Widget
{
    public ChestStage(Term title, TreasureChest look, float chestSize = 590)
    {
        var ribbon = new Ribbon(title, Tone.Gold).Scaled(1.2f).At(0, 430);
        var (light, sparks) = (new Widget().Holding(Ornaments.Rays(1150)).At(0, 60), new Widget("Sparks").At(0, 60));

        // It rocks and squashes about its foot.
        var chest = new Image().Sized(chestSize).Pivoted(new Vector2(0.5f, 0.08f)).At(0, -150);
        // What it holds bursts out of it, over it.
        var tiles = ChestLists.Tiles();
        tiles.Marks = chest;
        var take = new GlossyButton("rewards/take", Tone.Go) { MinSize = new Vector2(380, 120), Label = { Style = Tone.Go.Lettering(52) } };

        (Title, Rewards) = (ribbon.Label, tiles.Require<ChestRewardsUI>());
        Opening = new ChestOpening { look = look, chest = chest, light = light, sparks = sparks, tiles = tiles, button = take };
        this.Sized(1700, 1080).With(Opening).Holding(
            light, chest, sparks, ribbon, LevelLists.Fitted(tiles, 186).At(0, -270), take.Closes().PoppingIn().At(0, -450));
    }

    public Label Title { get; }

    public ChestRewardsUI Rewards { get; }

    public ChestOpening Opening { get; }
}
