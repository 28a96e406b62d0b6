namespace Marigold.Testing;

/// <summary>Food that is in a hand or on equipment, or will be once it is cooked.</summary>
/// <param name="place">None while it is in a hand.</param>
internal sealed class Portion(Ingredient item, EquipObject? place = null, bool isReady = true)
{
    public Ingredient Item => item;
    public EquipObject? Place => place;
    public bool IsReady => isReady;
    public bool IsBurnt => item is Dish { isBurnt: true };

    /// <summary>What the player means it for.</summary>
    public Wish? MeantFor { get; set; }
}
