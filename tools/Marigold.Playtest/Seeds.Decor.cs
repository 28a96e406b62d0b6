namespace Marigold.Testing;

public static partial class Seeds
{
    /// <summary>The first pieces of a cafe's decor are bought, in the variant that comes with their price.</summary>
    public static void Decor(string cafe, int pieces) => Decor(cafe, number => number < pieces ? 1 : 0);

    /// <summary>The chunks that this finishes are full of energy.</summary>
    /// <param name="variant">For the piece with this number, counted from 0 through all chunks; 0 leaves it shabby.</param>
    public static void Decor(string cafe, Func<int, int> variant)
    {
        var data = Runtime.Assets.Load<Cafe>($"cafes/{cafe}");
        foreach (var (number, decor) in data.allDecorChunks.SelectMany(chunk => chunk.decors).Index())
        {
            decor.currentVariantIndex = variant(number);
            if (decor.IsDecorated)
                decor.boughtVariantsIDs = [decor.decorVariants[1].uid, decor.Showcase.uid];
            SaveLoadManager.SavePDecor(data, decor);
        }
        foreach (var chunk in data.allDecorChunks.Where(chunk => chunk.IsCompleted()))
        {
            chunk.currentEnergyAmount = chunk.energyAmount;
            SaveLoadManager.SaveDecorChunk(data, chunk);
        }
    }
}
