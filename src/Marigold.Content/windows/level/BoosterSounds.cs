/*
 * Listens to the boosters and to the cooking game, and passes a fitting clip to UISounds. Speed
 * and waiting have their own sounds; other boosters share the dish one.
 */
namespace Marigold.Content;

/// <summary>Plays each booster's sound as it takes effect.</summary>
public sealed class BoosterSounds : Component
{
    protected override void Enabled()
    {
        Listen(Boosters.OnBoosterActivate, booster => UISounds.Play(
            booster == Boosters.boosters[BoosterType.speed] ? Sounds.SpeedBooster
            : booster == Boosters.boosters[BoosterType.waiting] ? Sounds.PatienceBooster
            : Sounds.DishBooster));
        Listen(CookingGame.OnCookingGameStateEnter, () =>
        {
            // One sound is played however many buffs are active, and none without any.
            if (Boosters.boosters.Values.Any(booster => booster is { buff: true, isActive: true }))
                UISounds.Play(Sounds.CookingBooster);
        });
    }
}
