/*
 * Lays out the lounge's shop as a side window: a column of tab buttons, a scrolling list and a
 * line of advice under it. Each Tab joins a button to a grid of its own, and all the grids lie in
 * one scroll view. The attached TabsUI gets the tabs and that view, while a click also calls
 * Describe, which sets the card's title and the advice. The constructor fills both texts itself
 * for the first tab, before any click.
 */
namespace Marigold.Content;

/// <summary>The lounge's catalogue and storage, a tab for each kind of thing.</summary>
public sealed class DecorShop
{
    public const string Name = "DecorShopWindow";
    public const string StorageTab = "Storage";
    public const float Width = 740;

    private const float Height = 636;
    private const float TabSize = 81;

    public static readonly ViewId Id = new(Framing.WindowCategory, Name);

    private readonly Card card = new(default, Width);
    private readonly Label advice = Labels.Note();

    public DecorShop()
    {
        List<Tab> tabs =
        [
            NewTab("Furniture", new ModelPicture(LoungeSeats.Armchair), "lounge/tab_furniture", "lounge/about_furniture"),
            NewTab("Tables", new ModelPicture(LoungeTables.TabPicture), "lounge/tab_tables", "lounge/about_tables"),
            NewTab("Wall", new ModelPicture(LoungeHangings.SunClock, Pitch: 5), "lounge/tab_wall", "lounge/about_wall"),
            NewTab("Rugs", new ModelPicture(LoungeRugs.Braided, Pitch: 55), "lounge/tab_rugs", "lounge/about_rugs"),
            NewTab("Floors", new ModelPicture(LoungeFloors.Samples[1]), "lounge/tab_floors", "lounge/about_coverings"),
            NewTab("Wallpapers", new ModelPicture(LoungeWallpapers.Samples[1]), "lounge/tab_wallpapers", "lounge/about_coverings"),
            NewTab("Windows", new ModelPicture(LoungeGlazing.Samples[1]), "lounge/tab_windows", "lounge/about_coverings"),
            NewTab(StorageTab, Icons.Box, "lounge/tab_storage", "lounge/about_storage"),
        ];
        // The first tab's grid is the list's own content. The others are put into the same view
        // with its padding and start hidden, so the first tab is the one seen at the beginning.
        var list = new ScrollList(Axis.Vertical, tabs[0].tab).Sized(0, Height).FillWidth().Marked(Targets.LoungeCatalogue);
        list.View.Holding(tabs.Skip(1).Select(tab => tab.tab.Padded(tabs[0].tab.Padding).Anchored(Anchor.Top).FillWidth().Hidden()));
        // These are the terms of tabs[0], repeated because no button has been clicked yet. If
        // another tab is put first, they must change with it.
        Describe("lounge/tab_furniture", "lounge/about_furniture");

        card.Padded(new Insets(Left: 34, Top: 74, Right: 34, Bottom: 40)).Holding(new Row(18).FillWidth().Holding(
            new Column(9).Holding(tabs.Select(tab => tab.button)),
            new Column(8).FillWidth().Growing().Holding(list, advice.Sized(0, 72).FillWidth())));
        Window = LoungeWindows.SideWindow(Name, card);
        Tabs = Window.Attach(new TabsUI { scrollRect = list.View, tabs = tabs });
    }

    public View Window { get; }

    public TabsUI Tabs { get; }

    /// <summary>
    /// Found by the tab's name, so the storage tab must be made with StorageTab as its name.
    /// </summary>
    public Widget StoragePage => Tabs.tabsDic[StorageTab].tab;

    private Tab NewTab(string name, Picture picture, Term title, Term about)
    {
        // The ground fills the tile behind the picture and is also the image that ColorChange
        // gets, with a clear colour, so that a tab can be marked by colouring it.
        var ground = new Panel(Surfaces.ChosenTile with { Radius = 22 }).Fill();
        var face = new Panel(Surfaces.Tile with { Radius = 22 }).Holding(ground, new Image(picture).Fill(new Insets(10, 9, 10, 13)));
        return new Tab
        {
            name = name,
            button = new Button($"{name} tab").Sized(TabSize).Faced(face).OnClick(() => Describe(title, about)),
            tab = new Grid(columns: 2, DecorShopEntry.Width, DecorShopEntry.Height, spacing: 14) { Alignment = Anchor.TopLeft },
            colorChange = new ColorChange { image = ground, customColor = Color.Clear },
        };
    }

    private void Describe(Term title, Term about) => (card.Title.Text, advice.Text) = (title.Text, about.Text);
}
