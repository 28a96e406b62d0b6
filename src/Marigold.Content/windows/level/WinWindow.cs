/*
 * Builds the window that opens when a level is won and runs the collecting of its reward. The
 * constructor lays out the card, makes one flight of icons for each currency and adds two steps to
 * the flow: a win in any state opens the window, and the collect button leads to the collecting
 * state, whose entry calls CollectReward. The stars and the reward tiles are timed by the same
 * Beat, so the tiles follow the last star. One sounds object is shared by the star cues, the first
 * tile's cue, the celebration and the collecting.
 */
namespace Marigold.Content;

/// <summary>The stars, the goals as reached and the reward, which flies to the counters when it is collected.</summary>
public sealed class WinWindow
{
    private const string Collect = "CollectLevelReward";

    /// <summary>Real seconds from the window's opening to its first star, and from each star to the next.</summary>
    private const float Beat = 0.24f;

    private readonly VictoryUISound sounds = new()
    {
        starSound = Sounds.Star,
        rewardSound = Sounds.Reward,
        buttonSound = Sounds.Purchase,
        victorySound = Sounds.Victory,
    };

    /// <summary>
    /// One flight for each currency, in the order coins, cash, gems. CollectReward pairs them with
    /// the amounts by position, so both lists must keep the same order.
    /// </summary>
    private readonly CurrencyAnimatorSource[] flights;

    public WinWindow(UIShell ui)
    {
        var tiles = new Row(24).Named("Rewards");
        // The count is read as each tile is made, so a tile's place is the number of tiles already
        // in the row at that moment.
        Rewards = LevelLists.Rewards(tiles, icon => RewardTile(icon, place: tiles.Children.Count));
        var card = new Card(default, width: 1320, Tone.Gold, hasClose: false).At(0, -100);
        card.With(Rewards, new HeaderLevelNumberUI { headerText = card.Title }).Holding(
            Stars(sounds).Pinned(Anchor.Top, 0, 124).Floating(),
            new Row(20).FillWidth().Holding(CheeringMari(), new Column(20).FillWidth().Growing().Holding(
                Goals(),
                Prize(tiles),
                new Row(28).Holding(AdPlace, GlossyButton.Main("win/collect").Sends(Collect)))));
        View = ui.Windows.Add(LevelFlow.Guarded(card, "WinWindow", settles: LevelFlow.StrayTapGrace));

        flights =
        [
            CurrencyFlights.ToCounter(WalletHud.Coins, Icons.Coin, Rewards.coinsReward.image!, amount: 14),
            CurrencyFlights.ToCounter(WalletHud.Cash, Icons.Cash, Rewards.cashReward.image!, amount: 8),
            CurrencyFlights.ToCounter(WalletHud.Gems, Icons.Gem, Rewards.gemsReward.image!, amount: 5),
        ];
        ui.Root.With(sounds).With(flights);
        Celebration.AddTo(ui, sounds);

        ui.AddToFlow(flow =>
        {
            flow.AnyState.On("OnLevelWin", View.Name);
            flow.State(View.Name).Shows(View.Id).On(Collect, LevelFlow.Collecting);
            flow.State(LevelFlow.Collecting).OnEnter(CollectReward);
        });
    }

    public View View { get; }

    public LevelRewardsUI Rewards { get; }

    /// <summary>Left of the collect button: room for the advertisement bonus. Hidden until someone fills it.</summary>
    public Widget AdPlace { get; } = new Widget("Advertisement place").Marked(Targets.AdBonus).Hidden();

    /// <summary>Three stars that land one after the other.</summary>
    public static Row Stars(VictoryUISound sounds) => new Row(6).Named("Stars").Holding(Enumerable.Range(0, 3).Select(i =>
    {
        // Side runs -1, 0, 1 from left to right, and the delays are 0.24, 0.48 and 0.72 seconds.
        // The middle star is the large, upright one; the outer two are smaller, sit lower and are
        // turned 14 degrees in opposite directions.
        var (side, delay) = (i - 1, Beat * (i + 1));
        var star = new Widget().Fill().Holding(Ornaments.Rays(300), new Image(Icons.Star).Fill().Veiling());
        return new Image(Icons.StarEmpty).Sized(side == 0 ? 190 : 150).At(0, side == 0 ? 10 : -16).Turned(roll: -14 * side)
            .Holding(star.PoppingIn(delay).With(Cue(delay, sounds.StarSoundPlay)));
    }));

    public static Widget CheeringMari() => new Widget().Sized(320, 480).Holding(
        Ornaments.Rays(520), new Image(Portraits.Picture(Portraits.MariCheering, turn: -14)).Fill().Bobbing(16, seconds: 0.35f));

    private static Panel Goals() => new Panel(Surfaces.Inset).Padded(Insets.Of(28, 16)).FillWidth()
        .Holding(new Row(24).FillWidth().Holding(Labels.Heading("level/goals"), LevelLists.Achievements().Growing()));

    private static Panel Prize(Row tiles) => new Panel(Surfaces.ChosenTile).Padded(new Insets(28, 12, 28, 30)).FillWidth().Holding(
        new Column(8).FillWidth().Holding(Labels.Heading("level/reward"), LevelLists.Fitted(tiles, LevelLists.TileHeight)));

    /// <summary>
    /// The tween changes nothing and serves as a timer: it starts whenever the node is shown, runs
    /// in real time and then calls the action.
    /// </summary>
    private static TweenAnimation Cue(float seconds, Action action) =>
        TweenAnimation.OnShow(node => node.Tween(seconds, _ => { }).Unscaled().Then(action));

    private AmountTile RewardTile(Picture icon, int place)
    {
        // The first tile comes at 0.96 seconds, one beat after the last star at 0.72. The next
        // ones follow 0.1 apart, up to 1.26 for the fourth, and later tiles share that time.
        var delay = Beat * 4 + Math.Min(place, 3) * 0.1f;
        var tile = new AmountTile(icon).PoppingIn(delay);
        // The sound is cued by the first tile alone, so it plays once however many tiles there
        // are.
        return place == 0 ? tile.With(Cue(delay, sounds.RewardSoundPlay)) : tile;
    }

    private void CollectReward()
    {
        var reward = LevelController.levelReward;
        // A Price takes coins, gems and cash in that order, while this list follows the flights:
        // coins, cash, gems. Hence cash is in the third position of the second entry.
        Price[] parts = [new(reward.coins, 0, 0), new(0, 0, reward.cash), new(0, reward.gems, 0)];
        // A currency that the level didn't pay is skipped, so no icons fly for a zero amount.
        foreach (var (flight, part) in flights.Zip(parts).Where(pair => !pair.Second.IsZero()))
        {
            flight._params.value = part;
            flight.StartAnim();
        }
        sounds.ButtonSoundPlay();
        UIScene.Hub.OnCollectRewardLevelCompleteClick();
    }
}
