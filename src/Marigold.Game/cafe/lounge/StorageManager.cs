/*
 * Keeps a count of stored pieces for each decor. The editor's signals for a piece put away, and
 * for a stored one placed or sold, both lead to Count, which changes the entry and then raises the
 * window and save signals. A load replaces the whole dictionary.
 */
namespace Marigold.Cafes;

/// <summary>The pieces that a cafe has put away. One that is taken out stays in here until it is placed or sold.</summary>
public sealed class StorageManager : Component
{
    public static readonly Signal<Dictionary<Decor, DecorInStorage>, Cafe> OnUpdateStorageWindow = new();
    public static readonly Signal<Dictionary<Decor, DecorInStorage>, Cafe> OnStorageSave = new();

    public required Cafe cafe;

    public Dictionary<Decor, DecorInStorage> decorInStorage { get; private set; } = [];

    protected override void Enabled()
    {
        Listen(GridDecorationController.OnAddDecorToStorage, AddDecorToStorage);
        Listen(GridDecorationController.OnDecorStorageDelete, RemoveDecorFromStorage);
        Listen(SaveLoadManager.OnStorageLoaded, OnStorageLoaded);
    }

    /// <summary>
    /// The signal names its owner, so that another cafe's storage is ignored.
    /// </summary>
    private void OnStorageLoaded(Dictionary<Decor, DecorInStorage> loaded, Cafe owner)
    {
        if (owner == cafe)
            decorInStorage = loaded;
    }

    private void AddDecorToStorage(DecorObject piece) => Count(piece.decor, change: 1);

    private void RemoveDecorFromStorage(DecorObject piece) => Count(piece.decor, change: -1);

    /// <summary>
    /// An entry lasts only while its amount is above zero: a first piece takes it from 0 to 1, and
    /// removing the last, from 1 to 0, drops the key.
    /// </summary>
    private void Count(Decor decor, int change)
    {
        decorInStorage.TryAdd(decor, new DecorInStorage(decor, amount: 0));
        if ((decorInStorage[decor].amount = Amount.Sum(decorInStorage[decor].amount, change)) <= 0)
            decorInStorage.Remove(decor);
        OnUpdateStorageWindow.Raise(decorInStorage, cafe);
        OnStorageSave.Raise(decorInStorage, cafe);
    }
}
