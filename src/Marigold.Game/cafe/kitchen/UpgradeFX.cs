namespace Marigold.Cafes;

/// <summary>Plays an effect on a piece of equipment or an ingredient area that has been upgraded.</summary>
public sealed class UpgradeFX : Component
{
    public required Node fxObject;

    private EquipObject? equipObject;
    private IngredientClickableArea? ingrObject;

    protected override void Created()
    {
        fxObject.Active = false;
        (equipObject, ingrObject) = (Node.Get<EquipObject>(), Node.Get<IngredientClickableArea>());
    }

    protected override void Enabled() => Listen(UpgradesManager.OnUpgradeFXShow, ShowFX);

    private void ShowFX(DataObject upgraded)
    {
        if (upgraded == equipObject?.equip || upgraded == ingrObject?.ingredientObject)
            fxObject.Replay();
    }
}
