/*
 * Makes the effects of each kind of appliance and returns them in an EquipFX for the caller to
 * attach. Besides filling its fields, the methods attach named animations to the food node or to a
 * hum node. Above places most effects over the food point.
 */
namespace Marigold.Content;

public sealed partial class CafeScene
{
    private static EquipFX StoveEffects(Node stove, Node food, Equip equip)
    {
        // A ready dish steams at first; in the second half of its time it smokes and trembles.
        var warningDelay = equip.timeToBurn / 2f;
        var smoke = Effects.Smoke().Hidden();
        // The tween sets the smoke at each step, so it stays off until t reaches 1. With a
        // timeToBurn of 8 it appears after 4 seconds, when the trembling below starts too.
        var waiting = new Node("Waiting").Holding(Effects.Steam(), smoke).With(
            TweenAnimation.OnShow(node => node.Tween(warningDelay, t => smoke.Active = t == 1).Eased(Ease.Linear)));
        food.Attach(new TweenAnimation(
            "pan_burning", node => node.TurnBy(0.5f, roll: 5).Eased(Ease.Shake).Looping().Delayed(warningDelay)));
        return new EquipFX
        {
            cookingFX = Above(stove, food, Effects.Sizzle()),
            burningFX = Above(stove, food, waiting),
            burnedFX = Above(stove, food, Effects.BurntSmoke()),
        };
    }

    private static EquipFX BoardEffects(Node board, Node food)
    {
        food.Attach(new TweenAnimation("board_cooking", node => Squash(node).Looping()));
        return new EquipFX { cookingFX = Above(board, food, Effects.Steam()), burningFX = Above(board, food, Effects.Twinkles(0.3f)) };
    }

    private static EquipFX DrinkEffects(Node machine, Node food, Pouring pouring, List<Node> looks)
    {
        var fill = pouring.Fill.ToNode().With(new TweenAnimation(
            EquipFX.CupFillAnimID,
            node => node.Tween(1, t => node.LocalScale = Vector3.Lerp(new Vector3(0.7f, 0.2f, 0.7f), Vector3.One, t)).Eased(Ease.Linear)));
        // The cup node sits at the food point, so the spout is converted to the cup's coordinates
        // by subtracting that point: a spout at height 0.9 over food at 0.2 ends the stream at
        // 0.7.
        var stream = Shapes.Rod(new Vector3(0, 0.05f, 0), pouring.Spout - food.LocalPosition, 0.02f, pouring.Stream).Glowing(0.4f);
        var cup = new Node("Filling").Holding(pouring.Vessel.ToNode(), fill, stream.ToNode());
        var hum = machine.Add(new Node("Hum"));
        // Each look gets its own animation on the one hum node, so the machine hums whichever look
        // is showing.
        foreach (var look in looks)
            hum.Attach(new TweenAnimation("", _ => look.ScaleTo(new Vector3(1.015f, 0.98f, 1.015f), 0.14f).Eased(Ease.Punch).Looping()));

        return new EquipFX
        {
            cookingFX = machine.Add(cup.At(food.LocalPosition)),
            burningFX = Above(machine, food, Effects.Twinkles(0.25f)),
            drinkMachineAnimationsHolder = hum,
        };
    }

    /// <summary>
    /// The effect hangs on the station and not on the food, so the food's shaking and squashing do
    /// not move it.
    /// </summary>
    private static Node Above(Node station, Node food, Node effect) =>
        station.Add(effect.At(food.LocalPosition + new Vector3(0, 0.15f, 0)));
}
