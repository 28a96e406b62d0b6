/*
 * Exercises the boosters and the combo tips in a small kitchen whose level, customers and helpers
 * come from TinyKitchen. The booster tests grant charges before Start, raise the UIController
 * events and compare the energy left with the effect on the cook, the customer or the money.
 * Charges persist from one level to the next, while an effect ends with its level, and several
 * tests rest on that difference.
 */
namespace Marigold.Game.Tests;

public sealed class BoosterAndComboTests : TinyKitchen
{
    [Fact]
    public void Speed_lasts_fifteen_seconds_or_until_the_level_is_left()
    {
        var agent = Cook.Node.Require<NavAgent>();
        Boosters.Add(speed: new(2));
        Start();

        UIController.OnSpeedBooster.Raise();
        // A second raise while the booster runs is free: 2 charges become 1, not 0.
        UIController.OnSpeedBooster.Raise();
        Game.Wait(14.9f);
        Assert.Equal((55f, 1), (agent.Speed, Energy(BoosterType.speed)));
        Game.Wait(0.2f);
        Assert.Equal(20, agent.Speed);

        UIController.OnSpeedBooster.Raise();
        Rules.LevelLose();
        // The level is over and the last charge is spent, so this raise must leave the speed at 20
        // and the count at 0.
        UIController.OnSpeedBooster.Raise();
        Assert.Equal((20f, 0), (agent.Speed, Energy(BoosterType.speed)));
    }

    [Fact]
    public void Waiting_costs_a_charge_only_when_someone_waits()
    {
        Boosters.Add(waiting: new(1));
        Start();

        UIController.OnWaitingBooster.Raise();
        // Nobody has reached the counter yet, so the charge is kept.
        Assert.Equal(1, Energy(BoosterType.waiting));

        Game.Wait(30);
        UIController.OnWaitingBooster.Raise();
        Assert.Equal((0, 0f), (Energy(BoosterType.waiting), Waiting().timerCounter));
    }

    [Fact]
    public void Any_dish_needs_a_free_hand_and_serves_the_whole_order()
    {
        Level.orders = [new([Menu.Pancakes, Menu.Muffin, Menu.Coffee])];
        Boosters.Add(anyDish: new(1));
        Start();
        // Two eggs fill both hands, which makes the booster refuse; the bin then frees one hand.
        Use("Egg", "Egg");

        UIController.OnAnydishBooster.Raise();
        Assert.Equal(1, Energy(BoosterType.anyDish));

        Use("Bin");
        UIController.OnAnydishBooster.Raise();
        Visit(Waiting());
        Assert.Equal((0, 70), (Energy(BoosterType.anyDish), Money));
    }

    [Fact]
    public void Buffs_take_a_whole_charge_and_last_for_one_level()
    {
        // One noBurnt charge is 30 units, so 31 pays for the first level and leaves 1, too little
        // for the second.
        Boosters.Add(noBurnt: new(0, 31), instant: new(1), twiceCoins: new(1));
        CookingGame.OnActivateBoosters.Add(() =>
        {
            UIController.OnNoBurntBoosterActive.Raise(true);
            UIController.OnInstantBoosterActive.Raise(true);
            UIController.OnTwiceCoinsBoosterActive.Raise(true);
        });

        Assert.Equal((80, true, 0), Play());
        Assert.Equal((40, false, 1), Play());
        Assert.Equal(1, Energy(BoosterType.noBurnt));

        (int Coins, bool IsReadyAtOnce, int Burnt) Play()
        {
            // The second customer keeps the level going after the muffin is served.
            Level.customersAmount = 2;
            Start();
            ServeMuffin();
            Use("Tips", "Batter", "Pan");
            Game.Step(2);
            var isReadyAtOnce = Menu.Pan.isDishReady;
            Game.Wait(10);
            Rules.LevelLose();
            return (Money, isReadyAtOnce, Count(TaskType.burnt));
        }
    }

    /// <summary>
    /// A gap of 5.4 s keeps the combo going and 5.6 s breaks it. After the last entry the table
    /// starts again, and the first dish pays 0 even when the table holds just 7.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 10, 20, 30 }, 5.4f, new[] { 0, 10, 20, 30, 0, 10 })]
    [InlineData(new[] { 0, 10, 20, 30 }, 5.6f, new[] { 0, 0, 0 })]
    [InlineData(new[] { 7 }, 1, new[] { 0, 7, 0, 7 })]
    [InlineData(new[] { 0, 10, 0 }, 2, new[] { 0, 10, 0, 0, 0, 0, 10 })]
    public void A_combo_pays_by_its_table_into_the_level(int[] table, float gap, int[] paid)
    {
        Scene.Root.Attach(new Combo { comboTips = [.. table] });
        Start();

        // The expected array also sets how many dishes are served; ToArray runs the servings one
        // after another.
        Assert.Equal(paid, paid.Select(_ =>
        {
            var before = Money;
            Customer.OnDishServed.Raise(0);
            Game.Wait(gap);
            return Money - before;
        }).ToArray());
    }

    [Theory]
    [InlineData(true, "noBurnt instance twiceCoins")]
    [InlineData(false, "speed waiting anyDish")]
    public void A_random_booster_is_any_of_the_kind_asked_for(bool isBuff, string expected)
    {
        // Fifty even draws would miss one of three kinds about once in two hundred million runs.
        // ToList fixes the draws, so the search below does not draw again.
        var drawn = Enumerable.Range(0, 50).Select(_ => Boosters.GetRandomBooster(isBuff)).ToList();

        Assert.Equal(expected, string.Join(' ', Boosters.boosters.Keys.Where(type => drawn.Contains(Boosters.boosters[type]))));
    }

    private static int Energy(BoosterType type) => Boosters.boosters[type].energyAmount;
}
