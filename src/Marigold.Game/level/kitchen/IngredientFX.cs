namespace Marigold.Levels;

/// <summary>Restarts a <see cref="TweenAnimation"/> on or below the ingredient area on its node, whenever the cook takes from it.</summary>
public sealed class IngredientFX : Component
{
    public string ingerdientTakenAnimID = "ingredient_taken";

    /// <summary>Where each upgrade look has an animation of its own: the first one that is shown plays instead.</summary>
    public List<TweenAnimation> levelAnimations = [];

    protected override void Enabled() => Listen(Node.Require<IngredientClickableArea>().OnIngredientTakenFX, IngredientTakenFX);

    private void IngredientTakenFX()
    {
        var id = levelAnimations.Find(animation => animation.Node.IsActiveInScene)?.Id ?? ingerdientTakenAnimID;
        Runtime.Tweens.Restart(id, within: Node);
    }
}
