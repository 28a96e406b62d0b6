/*
 * Builds the loading picture on the shell's curtain as two views: the stall, and within it a title
 * with logo, dishes and bar. The flow's loading state shows both, while another state can show the
 * stall alone by its Id. The private methods each make one piece, placed by the shared measures
 * for the counter, the stripes and the space beside Mari.
 */
namespace Marigold.Content;

/// <summary>The cafe's stall under its awning: up from the start, and whenever the scene changes.</summary>
public static class LoadingScreen
{
    public static readonly ViewId Id = new("General", "Loading");

    /// <summary>The middle of the room that Mari leaves free, from the middle of the screen.</summary>
    public const float BesideMari = 230;

    /// <summary>
    /// Dishes and Mari are placed from this too, at 214 and 210 from the bottom, so both overlap
    /// the counter's top edge and follow when its height changes.
    /// </summary>
    private const float CounterHeight = 230;
    private const float StripeWidth = 160;

    /// <summary>Enough for a screen of 32:9.</summary>
    private const int StripeCount = 25;

    /// <summary>About as long as a scene change takes.</summary>
    private const float BarTime = 2.2f;

    public static void AddTo(UIShell ui)
    {
        // A view of its own, which makes way for the consent window and starts its bar anew afterwards.
        var title = new View("General", "LoadingTitle").Holding(
            Logo().At(BesideMari, 210),
            Dishes().Anchored(Anchor.Bottom, BesideMari, CounterHeight - 16),
            MovingBar().Pinned(Anchor.Bottom, 0, 90));
        // Order matters: later pieces lie over earlier ones, so the counter covers Mari's lower
        // edge, and the title with its dishes stands in front of the counter.
        ui.Curtain.Add(new View(Id.Category, Id.Name) { HideTime = 0.3f }.Blocking().Holding(
            new Panel(new PanelStyle { Fill = Color.Hex(0xFFC95E), FillBottom = Palette.Cream }).Fill(),
            Sunlight(), Awning(), Mari(), Counter(), title));
        ui.AddToFlow(flow => flow.State(UIFlow.Loading).Shows(Id, title.Id));
    }

    private static Image Sunlight()
    {
        var rays = Ornaments.Rays(1900).At(BesideMari, 120);
        rays.Color = Palette.White.WithAlpha(0.75f);
        return rays;
    }

    private static Widget Logo() => new Widget("Logo").Holding(
        new Ribbon("loading/cafe", Tone.Plain) { Label = { Style = Tone.Plain.Lettering(76) } }.Scaled(1.2f).At(0, -200),
        new Row(10).Holding(
            Labels.Of("loading/marigold", TextStyles.Logo),
            new Image(Icons.Marigold).Sized(200).At(0, 10).Pulsing(1.06f, seconds: 1)));

    private static Image Mari() => new Image(Portraits.Picture(Portraits.MariHappy, turn: -12))
        .Sized(640, 720).Anchored(Anchor.Bottom, -640, CounterHeight - 20).Bobbing(14);

    private static Row Dishes() => new Row(44).Holding(
        Dish(Breakfast.Coffee, height: 130),
        Dish(Breakfast.EggOnToast, height: 120),
        Dish(Breakfast.SyrupBerryPancakes, height: 210),
        Dish(Breakfast.Muffin, height: 150),
        Dish(Breakfast.OrangeJuice, height: 200));

    /// <summary>
    /// The width follows from the height and the model's proportions. The camera looks down a
    /// little, so a quarter of the depth counts towards the visible height: a model 2 wide, 1 high
    /// and 2 deep, drawn 150 high, gets 150 * 2 / 1.5 = 200.
    /// </summary>
    private static Image Dish(Model dish, float height) =>
        new Image(new ModelPicture(dish, Pitch: 20)).Sized(height * dish.Size.X / (dish.Size.Y + dish.Size.Z / 4), height)
            .Anchored(Anchor.Bottom);

    /// <summary>
    /// The 25 stripes span 4000 units, and both outer ones have the Close tone. Raising the row by
    /// 160, half a stripe's length, puts the upper rounded ends beyond the screen's edge.
    /// </summary>
    private static Row Awning() => new Row().Anchored(Anchor.Top, 0, StripeWidth).Holding(
        Enumerable.Range(0, StripeCount).Select(i => new Panel(Stripe(i % 2 == 0 ? Tone.Close : Tone.Pale)).Sized(StripeWidth, 320)));

    private static PanelStyle Stripe(Tone tone) => tone.Glossy(PanelStyle.Round) with { Border = 0, Gloss = 0 };

    private static Widget Counter() => new Widget("Counter").Sized(0, CounterHeight).Anchored(Anchor.Bottom).FillWidth().Holding(
        new Panel(new PanelStyle { Fill = Palette.Teal, FillBottom = Tone.Plain.Edge }).Fill(),
        new Panel(new PanelStyle { Fill = Palette.Wood.Lighter(0.3f), FillBottom = Palette.Wood, Lip = 20, Shadow = Surfaces.NearShadow })
            .Sized(0, 90).Pinned(Anchor.Top).FillWidth());

    /// <summary>
    /// The bar fills by time alone, from 0 to 1 over BarTime, and does not measure the loading.
    /// Being unscaled, it moves even while the game's clock is stopped.
    /// </summary>
    private static Bar MovingBar()
    {
        var bar = new Bar(Tone.Gold, width: 820, height: 64);
        bar.Label.Text = new Term("loading/wait").Text;
        return bar.With(TweenAnimation.OnShow(node => node.Tween(BarTime, t => bar.SetProgress(t, instant: true)).Unscaled()));
    }
}
