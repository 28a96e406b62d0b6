/*
 * Builds the panel that describes the chosen item: its name, the old and new picture, two measures
 * with their change, the delivery line and the row of actions. Build creates the nodes inside the
 * initializer of one ShopKitchenInfoUI, then arranges them in blocks at fixed places and attaches
 * that component to the panel. Texts without a fixed term start empty. Burst and Measure supply
 * the two parts that have behaviour or structure of their own.
 */
namespace Marigold.Content;

/// <summary>The right half of the kitchen shop. Its lines keep their places from item to item.</summary>
public static class ShopDetails
{
    private const float Margin = 22;
    private const int BurstSparkles = 12;

    public static Panel Build()
    {
        var (price, speed) = (new Measure(Icons.Coin, "shop/earns"), new Measure(Icons.Clock, "shop/cooks"));
        var upgrade = new GlossyButton("shop/upgrade", Tone.Go).Marked(Targets.Upgrade);
        var speedUp = new GlossyButton("shop/speed_up", Tone.Gold);
        var bar = new Bar(Tone.Plain, width: 480, height: 52, Icons.Van).Marked(Targets.Delivery);
        bar.Icon!.With(new TweenAnimation(
            ShopKitchenInfoUI.DeliveryAnimID, van => van.MoveLocalBy(new Vector3(0, 5, 0), 0.25f).Looping(swing: true).Unscaled()));

        // The initializer runs from top to bottom, and several lines capture a node with As(out
        // ...) that a later line places, such as before, takes, completed and watch. Those lines
        // have to stay above the ones that use them.
        var info = new ShopKitchenInfoUI
        {
            name = Labels.Heading().Sized(0, 58).Anchored(Anchor.Top, 0, -14).FillWidth(Margin),
            prevImage = new Image().Sized(200, 150).As(out var before),
            prevInfo = new Row(14).Holding(before, Arrow(64)),
            image = new Image().Fill(),
            upgradeCompleteUIFX = Burst(),
            priceInfo = price,
            pricePrevValue = price.Before,
            priceNextValue = price.After,
            speedInfo = speed,
            speedPrevValue = speed.Before,
            speedNextValue = speed.After,
            nextValueMarks = [price.Change, speed.Change],
            extraText = new Label("", TextStyles.Gain).As(out var extra),
            extraInfo = Note(Icons.Upgrade, extra),
            instantDeliveryObj = Note(Icons.Instant, Labels.Of("shop/instant", TextStyles.Note)),
            upgradeTimerInfoText = new Label("", TextStyles.Strong).As(out var time),
            upgradeTimerInfo = Note(Icons.Van, Labels.Of("shop/delivery_takes", TextStyles.Note), time).As(out var takes),
            upgradeTimerInProgress = bar,
            upgradeTimerText = bar.Label,
            deliveryProgressBar = bar,
            upgradeInfo = new Widget().Holding(takes, bar),
            completedInfo = Note(Icons.Tick, Labels.Heading("shop/complete")).As(out var completed),
            button = upgrade,
            buttonText = upgrade.Label,
            upgradeCostCoins = Cost(upgrade, Icons.Coin, out var coins),
            upgradeCostCoinsText = coins,
            upgradeCostGems = Cost(upgrade, Icons.Gem, out var gems),
            upgradeCostGemsText = gems,
            speedUpUpgradeButton = speedUp,
            speedUpUpgradePrice = Cost(speedUp, Icons.Gem, out _).Find<Label>()!,
            speedUpUpgradeRVButton = AdButtons.SpeedUp().As(out var watch),
            actions = new Row(16).Sized(0, 108).Anchored(Anchor.Bottom, 0, Margin).Holding(upgrade, watch, speedUp, completed),
        };

        var after = new Widget().Sized(260, 196).Padded(Insets.Of(0, 8)).Holding(Ornaments.Rays(300), info.image, info.upgradeCompleteUIFX);
        var comparison = new Column(8).Fill(new Insets(Left: Margin, Top: 72, Right: Margin, Bottom: 200))
            .Holding(new Row(14).Holding(info.prevInfo, after), new Row(16).Holding(price, speed), info.extraInfo);
        var delivery = new Widget().Sized(0, 56).Anchored(Anchor.Bottom, 0, 140).Holding(info.instantDeliveryObj, info.upgradeInfo);
        return new Panel(Surfaces.Inset).Named("Details").Holding(comparison, info.name, delivery, info.actions).With(info);
    }

    private static Image Arrow(float size) => new Image(Icons.Arrow) { Color = Tone.Go.Face }.Sized(size);

    private static Row Note(Picture icon, params Label[] words) => new Row(12).Holding([new Image(icon).Sized(52), .. words]);

    /// <summary>
    /// Returns the whole row and not just the amount, so that a button with two prices, as upgrade
    /// has for coins and gems, can show or hide each with its icon.
    /// </summary>
    private static Row Cost(GlossyButton button, Picture icon, out Label amount) =>
        button.Content.Add(new Row(6).Holding(new Image(icon).Sized(54), amount = new Label("", TextStyles.Amount)));

    /// <summary>Sparkles that fly apart, once, whenever it is shown.</summary>
    private static Widget Burst()
    {
        var burst = new Widget("Upgrade sparkles").Floating().Hidden()
            .Holding(Enumerable.Range(0, BurstSparkles).Select(i => new Image(i % 2 == 0 ? Icons.Star : Icons.Sparkle).Sized(64).Veiling()));
        // The tween starts on showing, so the widget switches itself off at the end; left active,
        // it could not be shown again for the next burst.
        return burst.With(TweenAnimation.OnShow(node =>
            node.Tween(0.9f, Pose).Eased(Ease.OutCubic).Unscaled().Then(() => node.Active = false)));

        void Pose(float progress)
        {
            for (var i = 0; i < BurstSparkles; i++)
            {
                // Even sparkles fly 190 units and odd ones 130. Sparkle 3 has 3/12 of a turn, 90
                // degrees, and so moves along the y axis to 130. The scale is 0 at the start, 1
                // near progress 0.71, whose square is about 0.5, and 0 again at the end, so
                // nothing pops when the widget is hidden.
                var (angle, reach) = (MathF.Tau * i / BurstSparkles, (i % 2 == 0 ? 190 : 130) * progress);
                burst.Children[i].At(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach).Scaled(MathF.Sin(MathF.PI * progress * progress));
            }
        }
    }

    /// <summary>A number as it is, and as the next level makes it.</summary>
    private sealed class Measure : Panel
    {
        public Measure(Picture icon, Term title) : base(Surfaces.Tile)
        {
            // Before and After exist already, since property initializers run ahead of this body,
            // but Change has to be made before the row below holds it. It groups the arrow with
            // the new number, so that nextValueMarks can treat them as one.
            Change = new Row(10).Holding(Arrow(36), After);
            this.Sized(324, 112).Holding(
                Labels.Of(title, TextStyles.Note).Anchored(Anchor.Top, 0, -8),
                new Row(10).Anchored(Anchor.Bottom, 0, 10).Holding(new Image(icon).Sized(50), Before, Change));
        }

        public Label Before { get; } = Labels.Heading();

        public Label After { get; } = new("", TextStyles.Gain with { Size = TextStyles.Heading.Size });

        public Row Change { get; }
    }
}
