using Marigold.Content;

namespace Marigold.Workbench;

public static class KitShots
{
    public static void AllIcons(Shot shot)
    {
        var icons = typeof(Icons).GetFields().Select(field => new Image((Picture)field.GetValue(null)!).Sized(140));
        Show(shot, () => new Panel(Surfaces.Inset).Fill().Holding(new Grid(columns: 11, 170, 180).Holding(icons)));
    }

    public static void Pieces(Shot shot) => Show(shot, () =>
    {
        var bar = new Bar(Tone.Gold, width: 360, icon: Icons.Coin);
        bar.SetProgress(0.6f);
        bar.Label.Text = "186/300";
        var hudButton = new HudButton("hud/play", Icons.Kitchen);
        hudButton.Dot.Active = true;

        return new Card("settings/title", width: 1700).Holding(
            new Row(20).Holding(
                new[] { Tone.Go, Tone.Close, Tone.Gold, Tone.Violet, Tone.Plain }.Select(tone => new GlossyButton("common/okay", tone))),
            new Row(36).Holding(
                hudButton,
                Buttons.Square("", Icons.Speed, Tone.Violet, 140).Holding(Ornaments.Badge(new Label("3", TextStyles.Caption))),
                Buttons.Round("", Icons.Question, Tone.Plain),
                new GlossyButton("hud/play", Tone.Go).Showing(new PriceTag(new Price(coins: 120, gems: 5, cash: 0))),
                new GlossyButton("hud/play", Tone.Go, Icons.Advertisement) { Interactable = false }),
            new Row(56).Holding(
                bar, new Pill(Icons.Guest), new Switch("") { IsOn = true }, new Switch(""), Boxes.Bubble(Labels.Heading("consent/title"))),
            new ScrollList(Axis.Horizontal, new Row(24).Holding(Enumerable.Range(1, 12).Select(Tile))).Sized(0, 250).FillWidth());
    });

    private static AmountTile Tile(int number)
    {
        var tile = new AmountTile(number % 2 == 0 ? Icons.Like : Icons.Gem);
        tile.Item.amount.Text = $"{number}/12";
        tile.Item.doneImg!.Active = number == 1;
        tile.Item.failImg!.Active = number == 2;
        return tile;
    }

    private static void Show(Shot shot, Func<Widget> build)
    {
        using var game = Playtest.Empty();
        Runtime.Scenes.Open("Kit", new Node().Holding(new Canvas().Holding(new Panel(Palette.Sky).Fill(), build())));
        game.Wait(0.5f);
        shot.Take();
    }
}
