/*
 * Builds a chest's prizes as hidden widgets in a row of tiles or a column of lines. Both public
 * methods pass their container and two widget factories to Filling, which adds a widget for each
 * kind of prize and collects their components in one ChestRewardsUI. That component is attached to
 * the list itself, so whoever holds the list can find it with Require, as the chest stage and the
 * day cards do.
 */
namespace Marigold.Content;

/// <summary>The two ways of listing what a chest holds. Each list carries the <see cref="ChestRewardsUI"/> that fills it.</summary>
public static class ChestLists
{
    /// <summary>Seconds after a chest has opened by which its last tile has landed.</summary>
    private const float LandedAfter = 1.4f;

    /// <summary>Large tiles, side by side.</summary>
    public static Row Tiles()
    {
        var row = new Row(26).Named("Chest rewards");
        return row.With(Filling(row, icon => new AmountTile(icon), EnergyCard));
    }

    /// <summary>Small lines, one under the other.</summary>
    public static Column Lines()
    {
        var column = new Column(2);
        return column.With(Filling(column, icon => LevelLists.Chip(icon).Anchored(Anchor.Left), EnergyLine));
    }

    /// <summary>
    /// The factories must return widgets that carry the right component, as Require looks for it on
    /// what they made: a TaskItemUI for amounts, a BoosterRewardItemUI for energy.
    /// </summary>
    private static ChestRewardsUI Filling(Widget list, Func<Picture, Widget> amount, Func<Picture, Widget> energy)
    {
        // The initializers run from top to bottom and each one adds its widget to the list, so
        // this is also the order of the prizes on screen. Moving a line here moves its prize.
        var rewards = new ChestRewardsUI
        {
            coinsReward = Amount(Icons.Coin, "Coins"),
            cashReward = Amount(Icons.Cash, "Cash"),
            gemsReward = Amount(Icons.Gem, "Gems"),
            energyReward = Amount(Icons.Energy, "Energy"),
            speedBoosterReward = Charges(BoosterType.speed),
            waitingBoosterReward = Charges(BoosterType.waiting),
            anydishBoosterReward = Charges(BoosterType.anyDish),
            noburntBoosterReward = Charges(BoosterType.noBurnt),
            instantBoosterReward = Charges(BoosterType.instance),
            twiceBoosterReward = Charges(BoosterType.twiceCoins),
            infiniteLivesReward = Amount(Icons.Heart, "Infinite lives"),
            noburntBoosterRewardEnergy = Energy(BoosterType.noBurnt),
            twiceBoosterRewardEnergy = Energy(BoosterType.twiceCoins),
            instantBoosterRewardEnergy = Energy(BoosterType.instance),
        };
        // Marks the heart as endless lives counted in minutes. It needs an Image inside whatever
        // the amount factory made, so tiles and chips must both contain one.
        rewards.infiniteLivesReward.Node.Find<Image>()!.Holding(
            new Image(Icons.Infinity).Fill(14).Floating(),
            Labels.Of("rewards/minutes", TextStyles.Caption).Pinned(Anchor.Bottom, 0, 6).Floating());
        return rewards;

        // Hidden from the start, so a kind of prize that the chest lacks takes part only if
        // something switches it on. The chest's opening animates just the tiles that are active.
        TaskItemUI Amount(Picture icon, string name) => list.Add(amount(icon).Named($"{name} prize").Hidden()).Require<TaskItemUI>();

        TaskItemUI Charges(BoosterType type) => Amount(BoosterLook.Of(type).Icon, BoosterLook.Of(type).Name.Text);

        // Three boosters have both a prize for whole charges and one for energy; the suffix in the
        // name keeps the two apart.
        BoosterRewardItemUI Energy(BoosterType type) => list.Add(energy(BoosterLook.Of(type).Icon))
            .Named($"{BoosterLook.Of(type).Name} energy").Hidden().Require<BoosterRewardItemUI>();
    }

    private static Panel EnergyCard(Picture icon)
    {
        var bar = new Bar(Tone.Violet, width: 156, height: 46).Anchored(Anchor.Bottom, 0, 18);
        // The sound hangs on the badge being enabled, so switching the badge on is enough to play
        // it.
        var charge = Ornaments.Badge(Labels.Of("rewards/extra_charge", Tone.Close.Lettering(36))).PoppingIn().Hidden()
            .With(new OnEnabledEvent(() => UISounds.Play(Sounds.Booster)));
        // The height of 186 is the same number that the chest stage passes to LevelLists.Fitted
        // for these tiles.
        return new Panel(Surfaces.Tile with { Border = 6, BorderColor = Tone.Violet.Face }).Sized(180, 186)
            .Holding(new Image(icon).Sized(100).Anchored(Anchor.Top, 0, -16), bar, charge)
            .With(new BoosterRewardItemUI
            {
                progressBar = bar,
                amountAddedText = bar.Label,
                boosterAddFX = charge,
                progressBarSetValueDelay = LandedAfter,
            });
    }

    // The number lies on a violet bar also before it is granted: that is what tells it from whole charges.
    private static Row EnergyLine(Picture icon)
    {
        // The line has two holders for its number: the bar with its own label, and a plain plate
        // with the promised amount. The component receives both along with their texts, while the
        // large card has only the bar.
        var bar = new Bar(Tone.Violet, width: 96, height: 42);
        var promised = new Label("", TextStyles.Caption);
        var plain = new Panel(Tone.Violet.Flat(PanelStyle.Round)).Sized(80, 38).Holding(promised);
        return new Row(6).Anchored(Anchor.Left).Holding(new Image(icon).Sized(60), bar, plain).With(new BoosterRewardItemUI
        {
            progressBar = bar,
            parentObject = bar,
            amountAddedText = bar.Label,
            energyParenObject = plain,
            onlyEnergyAmountText = promised,
        });
    }
}
