namespace Marigold.Cafes;

/// <summary>Publishes the lounge's catalogue. It has to start before the editor, whose saved pieces are looked up in it.</summary>
public sealed class DecorManager : Component
{
    public static readonly Signal<List<Decor>> OnDecorLoad = new();

    /// <summary>In the shop's order.</summary>
    public required List<Decor> decors;

    public void LoadDecor() => OnDecorLoad.Raise(decors);

    /// <summary>For a designer: every piece sells for half as many coins as it costs cash.</summary>
    public void SetSellPrice() => decors.ForEach(decor => decor.sellPrice = new Price(decor.price.cash / 2, 0, 0));

    // The cafes share the catalogue, so the last one's coverings are still marked.
    protected override void Created() => decors.ForEach(decor => decor.isPlaced = false);

    protected override void Started() => LoadDecor();
}
