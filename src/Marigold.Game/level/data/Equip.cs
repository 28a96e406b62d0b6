namespace Marigold.Levels;

/// <summary>One piece of kitchen equipment, and what is on it while a level runs. A second pan has an object of its own.</summary>
public sealed class Equip : DataObject
{
    /// <summary>Seconds. Follows the upgrade level of its kitchen item, if it has one.</summary>
    public int timeToCook;

    /// <summary>Seconds that a ready dish lasts.</summary>
    public int timeToBurn;

    /// <summary>It is in the kitchen once it is bought; otherwise from <see cref="placedAtLevel"/> on.</summary>
    public bool isNeedToBuy;

    public int placedAtLevel;
    public bool isBought;

    /// <summary>Starts by itself when the level starts and whenever its dish is taken.</summary>
    public bool isAutoCook;

    /// <summary>Turns the item into the dish right in the cook's hand.</summary>
    public bool isInstant;

    public bool canBeBurnt;

    /// <summary>Holds one item of any kind.</summary>
    public bool isTray;

    public List<Dish> dishesCanBeCooked = [];

    public bool isCooking;

    /// <summary>A dish lies on it, good or burnt.</summary>
    public bool isDishReady;

    public bool isDishBurnt;

    /// <summary>The inputs placed so far, or else the finished dish alone.</summary>
    public List<Ingredient> placedIngredients { get; } = [];

    /// <summary>The dishes that the placed inputs still allow.</summary>
    public List<Dish> availableDishes { get; } = [];

    public bool NeedsInput => dishesCanBeCooked is [{ NeedsInput: true }, ..];

    public bool IsInKitchen(int cafeLevel) => isNeedToBuy ? isBought : cafeLevel >= placedAtLevel;

    public void Empty()
    {
        placedIngredients.Clear();
        isCooking = isDishReady = isDishBurnt = false;
    }
}
