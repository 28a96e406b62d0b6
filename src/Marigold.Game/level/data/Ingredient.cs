namespace Marigold.Levels;

/// <summary>Something that the cook can carry.</summary>
public class Ingredient : DataObject
{
    /// <summary>Its name in the exported level tables.</summary>
    public string exportName = "";

    /// <summary>Its look in a hand or on equipment.</summary>
    public Template? gameObject;

    /// <summary>Its look while it is being cooked.</summary>
    public Template? cookingStateObject;

    /// <summary>Its look on the equipment that has made it, if that is another: a pancake comes onto its plate only in the hand.</summary>
    public Template? cookedStateObject;

    /// <summary>Its look in an order bubble.</summary>
    public Picture? picture;

    /// <summary>What it becomes when it burns.</summary>
    public Dish? burntDish;

    /// <summary>Follows the upgrade level of its kitchen item, if it has one.</summary>
    public int sellingPrice;

    public bool isBought;

    /// <summary>The cafe level from which its area is in the kitchen.</summary>
    public int placedAtLevel;

    /// <summary>Puts a new look of it under a node.</summary>
    public void ShowOn(Node anchor)
    {
        if (gameObject is not null)
            anchor.Add(gameObject());
    }
}
