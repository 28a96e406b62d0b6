/*
 * Turns the signals of the equipment or ingredient area beside it into sounds, and falls silent
 * when the equipment stands empty, the level is won or lost, or a continue is offered.
 */
namespace Marigold.Levels;

/// <summary>The sounds of the equipment or the ingredient area on its node.</summary>
public sealed class EquipSound : SoundPlayer
{
    public Sound? startCookingSound;

    /// <summary>Plays when the dish is ready.</summary>
    public Sound? burningCookingSound;

    public Sound? burntSound;
    public Sound? putDownSound;
    public Sound? ingredientTakenSound;

    protected override void Enabled()
    {
        if (Node.Get<EquipObject>() is { } equipObject)
        {
            Listen(equipObject.OnCookingFXState, () => Play(startCookingSound));
            Listen(equipObject.OnBurningFXState, PlayReady);
            Listen(equipObject.OnBurnedFXState, () => Play(burntSound));
            Listen(equipObject.OnItemPutDown, () => Play(putDownSound));
            Listen(equipObject.OnIngredientTakenFX, PlayTaken);
            Listen(equipObject.OnIngredientTakenInstant, PlayTaken);
            // Taking a dish clears the equipment before it raises OnIngredientTakenFX, so this
            // stop comes ahead of the taking sound and does not cut it off.
            Listen(equipObject.OnEmptyFXState, StopSound);
        }
        if (Node.Get<IngredientClickableArea>() is { } area)
            Listen(area.OnIngredientTakenFX, PlayTaken);

        Listen(CookingGame.OnLevelWin, StopSound);
        Listen(CookingGame.OnLevelLose, StopSound);
        Listen(CookingGame.OnOfferContinue, StopSound);
    }

    private void PlayReady()
    {
        // The cooking sound may still be running when the dish gets ready.
        StopSound();
        Play(burningCookingSound);
    }

    private void PlayTaken() => Play(ingredientTakenSound);
}
