/*
 * Rebuilds a cafe's lounge from two records, the placed pieces by save key and the stored amounts
 * by decor id. DecorManager must hand over the catalogue before a lounge is loaded, because saved
 * ids are turned into Decor objects through it. Later changes to a piece go through ChangePieces,
 * which reads, alters and rewrites the cafe's whole dictionary.
 */
namespace Marigold.Core;

// Each cafe's lounge: what is in the room, by save key, and how many of each piece are in storage.
public sealed partial class SaveLoadManager
{
    // These follow the cafe's id.
    public const string LoungeKey = "Lounge";
    public const string LoungeStorageKey = "LoungeStorage";

    public static readonly Signal<Dictionary<Decor, DecorInStorage>, Cafe> OnStorageLoaded = new();

    /// <summary>Asks the loaded lounge to give up all its pieces.</summary>
    public static readonly Signal OnClearDecorContainer = new();

    /// <summary>
    /// While this is empty, each saved piece is skipped with a warning.
    /// </summary>
    private List<Decor> catalogue = [];

    private void ListenToLounge()
    {
        Listen(DecorManager.OnDecorLoad, decors => catalogue = decors);
        Listen(GridDecorationController.OnLoadDecor, LoadLounge);
        Listen(GridDecorationController.OnDecorSave, SavePiece);
        Listen(GridDecorationController.OnDecorSaveOnly, SaveRewardTime);
        Listen(GridDecorationController.OnDecorDelete, DeletePiece);
        Listen(CoveringController.OnCoveringSave, SavePiece);
        Listen(CoveringController.OnCoveringDelete, DeletePiece);
        Listen(StorageManager.OnStorageSave, SaveStorage);
    }

    private void LoadLounge(Cafe cafe, Node pieces, Node walls, Node floor, Node window)
    {
        foreach (var (saveKey, saved) in SavedPieces(cafe))
        {
            // A null record asks for a null id, which no named piece matches, so it is skipped
            // like an unknown one. Loading does not remove it from the record.
            if (FindInCatalogue(saved?.decor) is { } decor)
                saved!.Load(decor, pieces, walls, floor, window, saveKey);
        }

        Dictionary<Decor, DecorInStorage> storage = [];
        foreach (var (id, amount) in SaveFile.Get<Dictionary<string, int>>(cafe.nameID + LoungeStorageKey, []))
        {
            // The amount is tested first, so a used-up entry causes no catalogue warning.
            // Coverings are not taken into storage.
            if (amount > 0 && FindInCatalogue(id) is { isCovering: false } decor)
                storage.Add(decor, new DecorInStorage(decor, amount));
        }
        OnStorageLoaded.Raise(storage, cafe);
    }

    private Decor? FindInCatalogue(string? id)
    {
        var decor = catalogue.Find(decor => decor.nameID == id);
        if (decor is null)
            Log.Warning($"The saved lounge piece \"{id}\" is not in the catalogue and is skipped.");
        return decor;
    }

    private static void SavePiece(Cafe cafe, DecorObject piece) =>
        ChangePieces(cafe, saved => saved[piece.saveKey] = DecorSaveData.Save(piece));

    /// <summary>
    /// Only the time changes, and the rest of the record stays as last saved. For a piece with no
    /// record the assignment does nothing.
    /// </summary>
    private static void SaveRewardTime(Cafe cafe, DecorObject piece) =>
        ChangePieces(cafe, saved => saved.GetValueOrDefault(piece.saveKey)?.nextRewardTime = piece.nextRewardTime);

    private static void DeletePiece(Cafe cafe, DecorObject piece) => ChangePieces(cafe, saved => saved.Remove(piece.saveKey));

    /// <summary>
    /// Replaces the whole record with the dictionary given, unlike the piece-by-piece changes
    /// above. Two entries with the same nameID would make ToDictionary throw.
    /// </summary>
    private static void SaveStorage(Dictionary<Decor, DecorInStorage> storage, Cafe cafe) =>
        SaveFile.Set(cafe.nameID + LoungeStorageKey, storage.Values.ToDictionary(entry => entry.decor.nameID, entry => entry.amount));

    private static Dictionary<string, DecorSaveData?> SavedPieces(Cafe cafe) =>
        SaveFile.Get<Dictionary<string, DecorSaveData?>>(cafe.nameID + LoungeKey, []);

    private static void ChangePieces(Cafe cafe, Action<Dictionary<string, DecorSaveData?>> change)
    {
        var saved = SavedPieces(cafe);
        change(saved);
        SaveFile.Set(cafe.nameID + LoungeKey, saved);
    }
}
