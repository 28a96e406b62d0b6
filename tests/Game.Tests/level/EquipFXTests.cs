/*
 * Checks the effects of a drink machine with two spouts, where the second spout's cooking shakes
 * the first one's machine and fills its own cup. The spouts are built before Start because the
 * second one cooks by itself once the level runs.
 */
namespace Marigold.Game.Tests;

public sealed class EquipFXTests : TinyKitchen
{
    [Fact]
    public void A_second_spout_shakes_the_machine_of_the_first_and_fills_its_cup_over_the_cooking_time()
    {
        var first = new Equip { dishesCanBeCooked = [Menu.Coffee] };
        var second = new Equip { dishesCanBeCooked = [Menu.Coffee], isAutoCook = true, timeToCook = 8 };
        var filled = 0f;
        var shake = Spout(first, null);
        // The tween is 1 s long but has to stretch over the 8 s of cooking; being linear, it
        // stands at 0.5 after 4 s.
        var fill = new TweenAnimation(EquipFX.CupFillAnimID, cup => cup.Tween(1, t => filled = t).Eased(Ease.Linear));
        var ownShake = Spout(second, first, fill);

        Start();
        Game.Wait(4);

        Assert.Equal((true, false), (shake.IsPlaying, ownShake.IsPlaying));
        Assert.Equal(0.5f, filled, tolerance: 0.02f);

        Game.Wait(4.1f);
        Assert.False(shake.IsPlaying);
    }

    /// <summary>Adds a drink machine, and gives the tween that shakes it.</summary>
    private Tween Spout(Equip equip, Equip? shakes, params Component[] more)
    {
        var (look, cup) = (new Node(), new Node());
        // The shake loops, so it ends only if the effect stops it when the drink is done.
        var shake = new TweenAnimation("", _ => look.TurnBy(1, roll: 5).Looping());
        var holder = new Node().With(shake);
        Scene.Root.Add(new Node().Holding(look, cup, holder).With(more).With(
            new EquipObject { equip = equip, ingrContainer = cup, equipLevels = [look] },
            new EquipFX { drinkMachineAnimationsHolder = holder, overrideEquipAnimation = [shakes] }));
        return shake.Tween;
    }
}
