/*
 * Carries decor choices and chunk energy between a cafe's objects and the save file, under keys
 * that start with the cafe's id. PDecorationController's signals load the decor of a scene and
 * show it, while CafesManager's signal fills in the data alone. Both ways end in LoadDecor, which
 * also repairs an index that no longer fits.
 */
namespace Marigold.Core;

// Decor variants and the energy of decor chunks.
public sealed partial class SaveLoadManager
{
    private const string VariantsKey = "_variants";

    /// <summary>The decor of a cafe's scene shows its saved variants.</summary>
    public static readonly Signal OnPDecorLoaded = new();

    public static readonly Signal OnDecorChunksLoaded = new();

    /// <summary>Loads all decor of a cafe, and shows none.</summary>
    public static void LoadPDecorSilent(Cafe cafe)
    {
        foreach (var decor in cafe.allDecorChunks.SelectMany(chunk => chunk.decors))
            LoadDecor(cafe, decor);
    }

    public static void SavePDecor(Cafe cafe, PDecor decor)
    {
        SaveFile.Set(cafe.nameID + decor.nameID, decor.currentVariantIndex);
        SaveFile.Set(cafe.nameID + decor.nameID + VariantsKey, decor.boughtVariantsIDs);
    }

    /// <summary>
    /// Chunks and decor build their keys alike, from cafe id and own id, so a chunk must not share
    /// a nameID with a decor of its cafe.
    /// </summary>
    public static void LoadDecorChunk(Cafe cafe, PDecorChunk chunk) => chunk.currentEnergyAmount = LoadCount(cafe.nameID + chunk.nameID);

    public static void SaveDecorChunk(Cafe cafe, PDecorChunk chunk) => SaveFile.Set(cafe.nameID + chunk.nameID, chunk.currentEnergyAmount);

    private void ListenToDecor()
    {
        Listen(CafesManager.OnLoadPDecorSilent, LoadPDecorSilent);
        Listen(PDecorationController.OnLoadPDecor, LoadPDecor);
        Listen(PDecorationController.OnSavePDecor, SavePDecor);
        Listen(PDecorationController.OnLoadDecorChunks, LoadDecorChunks);
        Listen(PDecorationController.OnSaveChunk, SaveDecorChunk);
    }

    private static void LoadPDecor(Cafe cafe, List<PDecorObject> decorObjects)
    {
        foreach (var decorObject in decorObjects)
        {
            LoadDecor(cafe, decorObject.decor);
            decorObject.ShowCurrent(decorObject.decor);
        }
        OnPDecorLoaded.Raise();
    }

    private static void LoadDecorChunks(Cafe cafe, List<PDecorChunkObject> chunkObjects)
    {
        chunkObjects.ForEach(chunkObject => LoadDecorChunk(cafe, chunkObject.decorChunk));
        OnDecorChunksLoaded.Raise();
    }

    private static void LoadDecor(Cafe cafe, PDecor decor)
    {
        var stored = SaveFile.Get(cafe.nameID + decor.nameID, 0);
        // Saved index 4 with three variants left becomes 2. With no variants the inner result is
        // -1, and the outer Max makes it 0.
        decor.currentVariantIndex = Math.Max(Math.Min(stored, decor.decorVariants.Count - 1), 0);
        // This must come before the repair below, because SavePDecor writes both values and would
        // otherwise replace the saved purchases with whatever the object held.
        decor.boughtVariantsIDs = SaveFile.Get<List<string>>(cafe.nameID + decor.nameID + VariantsKey, []);
        if (decor.currentVariantIndex != stored)
            SavePDecor(cafe, decor);
    }
}
