namespace Marigold.Content;

/// <summary>What a piece of the kitchen does, which decides its effects.</summary>
public enum StationKind
{
    /// <summary>Hands out an ingredient or a ready snack.</summary>
    Source,

    /// <summary>Cooks, and burns what is left on it.</summary>
    Stove,

    /// <summary>Takes time, and never burns.</summary>
    Board,

    /// <summary>Adds something in an instant.</summary>
    Topping,

    /// <summary>Fills a cup by itself.</summary>
    Drinks,

    Tray,
}

/// <summary>One tappable piece of a kitchen.</summary>
/// <param name="Data">The path of its <see cref="Equip"/>, or of a source's <see cref="Ingredient"/>.</param>
/// <param name="Looks">One for each upgrade level.</param>
public sealed record Station(string Name, StationKind Kind, string Data, KitchenSpot Spot, IReadOnlyList<Model> Looks)
{
    /// <summary>Its work takes time, which a bar shows.</summary>
    public bool IsTimed => Kind is StationKind.Stove or StationKind.Board or StationKind.Drinks;

    /// <summary>Where the food sits, in the space of the looks.</summary>
    public Vector3 FoodPoint { get; init; }

    /// <summary>What stands under a drinks machine while it pours.</summary>
    public Pouring? Pouring { get; init; }

    /// <summary>What it sounds like at work, if not as its kind does.</summary>
    public AudioClip? WorkSound { get; init; }
}
