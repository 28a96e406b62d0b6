namespace Marigold.Content;

/// <summary>The widgets that float in the dining room: price buttons, and the energy of finished chunks.</summary>
public static class DecorMarks
{
    private const float TileSize = 104;

    private static readonly Vector2 EnergySize = new(112, 64);

    /// <summary>The counters are above, and the chunk's window is below.</summary>
    private static readonly Insets ClearOfWindows = new(Left: 50, Top: 165, Right: 50, Bottom: 315);

    /// <summary>A brush on a tile, with the rating on its corner, the name above and the price below.</summary>
    public static WorldCanvas PriceButton(Action pick)
    {
        var (name, price) = (new Label("", TextStyles.Caption), new PriceTag(TextStyles.Caption));
        var pill = new Panel(Surfaces.Trough with { Border = 4 }).Sized(0, 52).Padded(Insets.Of(18, 0)).Holding(price);
        var (affordable, tooDear) = (Tile(Tone.Go), Tile(Tone.Pale));
        var button = new Button("Price").Sized(TileSize + 30, TileSize + 44).OnClick(pick).Faced(new Widget().Holding(
            affordable,
            tooDear,
            DecorStar(out var rating).Pinned(Anchor.TopRight, -14, -14),
            name.Pinned(Anchor.Top, 0, 32).Floating(),
            pill.Anchored(Anchor.Bottom).Floating()));

        var canvas = new WorldCanvas("Price button") { SortOrder = 1, ScreenMargin = ClearOfWindows };
        return canvas.Holding(button.Bobbing(6).PoppingIn()).With(new PDecorButton
        {
            nameText = name,
            ratingText = rating,
            priceUI = price.Price,
            normalObject = affordable,
            notavailableObject = tooDear,
        });

        static Panel Tile(Tone tone) =>
            new Panel(tone.Glossy(radius: 34)).Sized(TileSize).Anchored(Anchor.Top).Holding(new Image(Icons.Brush).Sized(72).At(0, 5));
    }

    /// <summary>The rating that a piece earns, written on a star.</summary>
    public static Widget DecorStar(out Label rating) =>
        new Image(Icons.Star).Sized(66).Floating().Holding(rating = new Label("", Tone.Gold.Lettering(26)).At(0, -3));

    /// <summary>A small bubble with the energy that waits: golden when it is full, and until then under a countdown.</summary>
    /// <param name="rules">Belongs on the chunk's node.</param>
    public static WorldCanvas Energy(PDecorChunk chunk, out ChunkEnergyUI rules)
    {
        var (amount, time) = (new Label("", TextStyles.Strong with { Size = 30 }), new Label("", TextStyles.Caption with { Size = 26 }));
        var bubble = Surfaces.Bubble() with { BorderColor = Tone.Gold.Edge, Tail = new Tail(12, Side.Bottom, 0.5f) };
        var full = new Panel(bubble with { Fill = Surfaces.ChosenTile.Fill, FillBottom = Tone.Gold.Light, Shadow = default }).Fill();
        var face = new Panel(bubble).Holding(full, new Row().At(-3, 0).Holding(new Image(Icons.Energy).Sized(44), amount));
        var button = new Button("Collect").Sized(EnergySize.X, EnergySize.Y).Faced(face).Bobbing(7);
        var countdown = new Widget().Pinned(Anchor.Top, 0, 24).Floating().Holding(time)
            .With(new TimerUI { timerUID = chunk.timerUID, timerText = time, isShort = true });
        var refusal = Shaking(button);
        var widget = new Widget().Holding(button.Marked(Targets.Energy(chunk)), countdown, refusal).PoppingIn();
        var flight = CurrencyFlights.ToCounter(WalletHud.Energy, Icons.Energy, from: button, amount: 1);
        (flight.showCurrencyPanel, flight.OnCompleteEvent) = (false, () => UISounds.Play(Sounds.Energy));

        rules = new ChunkEnergyUI
        {
            parent = widget,
            energyButton = button,
            chunkEnergyAmount = amount,
            energyTimerObj = countdown,
            fullObject = full,
            maxEnergyEffect = refusal,
            currencyAnim = flight,
        };
        return new WorldCanvas("Chunk energy").Holding(widget).With(flight, new GivesWay(DecorWindows.ProgressId), new HidesBehindWalkers());
    }

    /// <summary>Unseen itself, it makes the button shake its head. The energy counter's tooltip says why.</summary>
    private static Widget Shaking(Button button) => new Widget("Refusal").Floating().With(TweenAnimation.OnShow(node =>
        node.Tween(0.6f, t => button.Turned(roll: 25 * t)).Eased(Ease.Shake).Then(() => node.Active = false)));
}
