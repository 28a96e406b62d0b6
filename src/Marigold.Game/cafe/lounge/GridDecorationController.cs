namespace Marigold.Cafes;

/// <summary>
/// The lounge's editor. An edit changes neither the wallet, the storage nor the save file until it ends in placing, selling or
/// storing, and then all of them in one frame; so it can be dropped at any moment.
/// </summary>
public sealed partial class GridDecorationController : Component
{
    public required Cafe cafe;
    public required CoveringController coveringController;

    /// <summary>The parent of the pieces. Its space is the lounge's, with the floor at height 0.</summary>
    public required Node decorContainer;

    /// <summary>Shown during an edit.</summary>
    public required Node gridPlane;

    /// <summary>A white square of one unit in the lounge's space, which marks the edited piece's footprint.</summary>
    public required ModelView selectedHighlight;

    public Color validColor = new(0, 1, 0);
    public Color blockedColor = new(1, 0, 0);

    private Origin origin;
    private Vector3 objStartPosition;
    private int objStartRotation;
    private bool isCooking;

    private enum Origin { Room, Shop, Storage }

    /// <summary>The piece that is being edited.</summary>
    public DecorObject? selectedDecorObject { get; private set; }

    public bool IsEditActive => selectedDecorObject is not null;

    /// <summary>An edit may begin.</summary>
    public bool isAvailable => !isCooking && !IsEditActive && coveringController.newDecor is null;

    /// <summary>Of the coverings and of all that stands in the room.</summary>
    public int Rating => Amount.Sum(coveringController.Coverings
        .Concat(decorContainer.FindAll<DecorObject>().Where(piece => piece.saveKey != ""))
        .Select(piece => piece.decor.rating));

    /// <summary>Ends any edit as if it had never begun.</summary>
    public void CancelPlace()
    {
        if (selectedDecorObject is not { } piece)
            return;

        OnEndEdit(piece);
        if (origin == Origin.Room)
            Put(piece, objStartPosition, objStartRotation);
        else
            Discard(piece);
    }

    protected override void Enabled()
    {
        Listen(ShopDecorLotUI.OnBuyDecorClick, CreateDecor);
        Listen(DecorPlacementHUD.OnDecorPlace, PlaceDecor);
        Listen(DecorPlacementHUD.OnDecorFromStoragePlace, PlaceDecor);
        Listen(DecorPlacementHUD.OnDecorRotate, RotateDecor);
        Listen(DecorPlacementHUD.OnDecorPlaceCancel, CancelPlace);
        Listen(DecorPlacementHUD.OnDecorFromStorageCancel, CancelFromStorage);
        Listen(UIController.OnDecorSell, SellDecor);
        Listen(UIController.OnDecorStorageSell, SellStorageDecor);
        Listen(UIController.OnDecorToStorage, DecorToStorage);
        Listen(SaveLoadManager.OnClearDecorContainer, ClearDecorContainer);
        Listen(DecorRewardsController.OnDecorRewardSave, SaveDecorReward);
        Listen(CookingGame.OnCookingGameStateEnter, SetEditUnavailable);
        Listen(CookingGame.OnCookingGameStateExit, SetEditAvailable);
        Listen(WizardView.OnWizardStart, SetWizardLayer);
        Listen(WizardView.OnStageComplete, SetDefaultLayer);
    }

    protected override void Started()
    {
        gridPlane.Active = selectedHighlight.Node.Active = false;
        OnLoadDecor.Raise(
            cafe, decorContainer, coveringController.wallsContainer, coveringController.floorContainer, coveringController.windowContainer);
        OnDecorLoaded();
    }

    protected override void Disabled() => EndHold();

    /// <summary>It is switched off first, so that nothing finds it in the rest of the frame.</summary>
    private static void Discard(DecorObject piece) => piece.Node.Hidden().Destroy();

    // Everything is saved as standing on the floor; this lifts the table decor back onto its tables.
    private void OnDecorLoaded()
    {
        foreach (var piece in decorContainer.FindAll<DecorObject>().ToList())
            Put(piece, piece.Spot, piece.Turn);
        OnCheckAllDecor.Raise(decorContainer);
    }

    private void SetEditUnavailable()
    {
        isCooking = true;
        CancelPlace();
    }

    private void SetEditAvailable() => isCooking = false;

    private void SaveDecorReward(DecorObject piece) => OnDecorSaveOnly.Raise(cafe, piece);

    private void CreateDecor(Decor decor, bool isNew)
    {
        if (!isAvailable)
            return;

        var piece = DecorObject.Create(decor);
        var middle = (gridBounds.Min + gridBounds.Max) / 2;
        PutNear(piece, new Vector3(middle.X, 0, middle.Y), Maths.Round(decor.startAngleY));
        OnStartEdit(piece, isNew ? Origin.Shop : Origin.Storage, isNew ? OnDecorSelectNew : OnDecorSelectFromStorage);
    }

    private void EditDecor(DecorObject piece) => OnStartEdit(piece, Origin.Room, OnDecorSelectToEdit);

    private void OnStartEdit(DecorObject piece, Origin from, Signal<DecorObject> selection)
    {
        (selectedDecorObject, origin, objStartPosition, objStartRotation) = (piece, from, piece.Spot, piece.Turn);
        gridPlane.Active = true;
        selectedHighlight.Node.Active = !piece.decor.isRug;
        OnStartEditEvent.Raise(piece);
        selection.Raise(piece);
        MoveObjectTo(piece, piece.Spot, piece.Turn);
    }

    private void OnEndEdit(DecorObject piece)
    {
        EndDrag();
        turning?.Stop();
        selectedDecorObject = null;
        gridPlane.Active = selectedHighlight.Node.Active = false;
        OnEndEditEvent.Raise(piece);
    }

    private void CancelFromStorage()
    {
        if (origin == Origin.Storage)
            CancelPlace();
    }

    private void PlaceDecor(DecorObject piece, bool isNewDecor)
    {
        if (piece != selectedDecorObject || isDecorBlocked || (isNewDecor && !Currency.Subtract(piece.decor.price)))
            return;

        OnEndEdit(piece);
        piece.Identify();
        if (origin == Origin.Storage)
            OnDecorStorageDelete.Raise(piece);
        if (origin != Origin.Room)
            OnDecorUpdateRating.Raise(piece.decor);
        OnDecorPlaced.Raise();
        OnRegisterDecor.Raise(piece);

        // What stands on it has moved with it.
        foreach (var moved in piece.Node.FindAll<DecorObject>())
            OnDecorSave.Raise(cafe, moved);
    }

    private void SellDecor()
    {
        if (TakeAway(Origin.Room) is { } piece)
            Currency.Add(piece.decor.sellPrice);
    }

    private void SellStorageDecor()
    {
        if (TakeAway(Origin.Storage) is not { } piece)
            return;
        Currency.Add(piece.decor.sellPrice);
        OnDecorStorageDelete.Raise(piece);
    }

    private void DecorToStorage()
    {
        if (selectedDecorObject is not { decor.canBeStacked: true } || TakeAway(Origin.Room) is not { } piece)
            return;
        OnAddDecorToStorage.Raise(piece);
        Runtime.Flow.Send("OnDecorPutToStorage");
    }

    /// <summary>Removes the edited piece, provided that it came from there and carries nothing.</summary>
    private DecorObject? TakeAway(Origin from)
    {
        if (selectedDecorObject is not { CarriesSomething: false } piece || origin != from)
            return null;

        OnEndEdit(piece);
        if (from == Origin.Room)
            RemoveFromRoom(piece);
        else
            Discard(piece);
        return piece;
    }

    private void ClearDecorContainer()
    {
        CancelPlace();
        foreach (var piece in decorContainer.FindAll<DecorObject>().Reverse().ToList())
            RemoveFromRoom(piece);
    }

    private void RemoveFromRoom(DecorObject piece)
    {
        OnDecorDelete.Raise(cafe, piece);
        OnUnregisterDecor.Raise(piece);
        Discard(piece);
    }
}
