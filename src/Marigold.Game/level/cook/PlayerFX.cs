/*
 * Turns booster signals into effects on the cook. The speed booster switches on a start and a
 * running effect, which its end swaps for a closing one; the any-dish booster fires activators
 * found under the hands instead. ShowBooster and EndSpeed share one flag that says whether there
 * is a speed effect to end.
 */
namespace Marigold.Levels;

/// <summary>The booster effects of the cook on its node.</summary>
public sealed class PlayerFX : Component
{
    public Node? speedUpBoosterStartFX;
    public Node? speedUpBoosterFX;
    public Node? speedUpBoosterEndFX;

    private bool isSpeedShown;

    protected override void Created() => Effects.SetActive(false, speedUpBoosterStartFX, speedUpBoosterFX, speedUpBoosterEndFX);

    protected override void Enabled()
    {
        Listen(Boosters.OnBoosterActivate, ShowBooster);
        Listen(Boosters.OnBoosterDeactivate, EndSpeed);
    }

    private void ShowBooster(Booster booster)
    {
        if (booster == Boosters.boosters[BoosterType.speed])
        {
            isSpeedShown = true;
            Effects.SetActive(true, speedUpBoosterStartFX, speedUpBoosterFX);
        }
        else if (booster == Boosters.boosters[BoosterType.anyDish])
        {
            // The search runs anew on each activation and is finished by ToList before the first
            // effect starts.
            var activators = Node.Require<ActorController>().handAnchors.SelectMany(hand => hand.FindAll<FXActivator>());
            foreach (var activator in activators.Where(activator => activator.isBoosterAnydish).ToList())
                activator.ActivateFX();
        }
    }

    // Every level ends by stopping the speed booster, whether it ran or not.
    private void EndSpeed()
    {
        // Without this check the closing effect would play with no speed effect before it.
        if (!isSpeedShown)
            return;
        isSpeedShown = false;
        Effects.SetActive(false, speedUpBoosterStartFX, speedUpBoosterFX);
        speedUpBoosterEndFX?.Replay();
    }
}
