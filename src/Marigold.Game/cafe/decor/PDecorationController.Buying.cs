/*
 * A buy runs from BuyDecor through Acquire, which settles payment and ownership, to the signals
 * for windows, analytics and saving. It uses currentPreviewedVariantIndex, so a variant must have
 * been previewed first. An owned variant takes the same path without paying, and only a first
 * decoration can complete a chunk.
 */
namespace Marigold.Cafes;

// Buying a variant, or switching to one that is owned.
public sealed partial class PDecorationController
{
    /// <summary>Gives a decor the variant that is previewed, if the wallet covers it.</summary>
    public void BuyDecor(PDecor decor)
    {
        var chunk = decorChunkObjects.Find(other => other.decorChunk.decors.Contains(decor));
        // Acquire stands last because it takes the payment; an index below 1 is refused before any
        // money moves.
        if (chunk is null || currentPreviewedVariantIndex < 1 || !Acquire(decor, decor.decorVariants[currentPreviewedVariantIndex]))
            return;

        // Read before the index changes, as this buy is what makes the item decorated.
        var isRestyle = decor.IsDecorated;
        decor.currentVariantIndex = currentPreviewedVariantIndex;
        OnBuyDecorComplete.Raise(decor);
        OnChunkObjectUpdate.Raise(chunk);
        if (!isRestyle)
        {
            OnFirstDecorated.Raise(decor);
            if (chunk.decorChunk.IsCompleted())
                CompleteChunk(chunk);
        }

        OnBuyDecorAnalyticEvent.Raise(decor, decorChunkObjects);
        // Runs before CheckAvailability moves on to the next chunk, so the buy that finishes a
        // chunk reports 0 left.
        WizardParamUpdate();
        SaveDecor(decor);

        // The check that the payment set off came before the decor counted as decorated.
        CheckAvailability();
    }

    public void SaveDecor(PDecor decor) => OnSavePDecor.Raise(cafe, decor);

    public void WizardParamUpdate()
    {
        if (cafe.allDecorChunks is [var first, ..] && first.IsCompleted())
            OnFirstChunkComplete.Raise();
        if (currentChunk is { } chunk)
            OnDecorInChunkLeftChange.Raise(chunk.GetMaxDecorAmount() - chunk.GetCurrentDecorAmount());
    }

    private bool Acquire(PDecor decor, PDecorVariant variant)
    {
        if (decor.Owns(variant))
            return true;
        var itemID = $"{cafe.nameID}_{decor.nameID}";
        if (!Currency.Subtract(decor.PriceOf(variant), Currency.Placement.decoration, Currency.PlacementType.main, itemID))
            return false;

        var included = decor.decorVariants.Skip(1).Where(other => other.price.IsZero());
        // Variants with no price of their own come along: with prices 0, 50 and 0 from index 1 on,
        // paying for the second records all three.
        decor.boughtVariantsIDs = [.. decor.boughtVariantsIDs.Union(included.Prepend(variant).Select(bought => bought.uid))];
        return true;
    }

    private void CompleteChunk(PDecorChunkObject chunk)
    {
        chunk.OnChunkComplete();
        if (cafe is { isFirstCafe: true, allDecorChunks: [var first, var second, ..] }
            && chunk.decorChunk == first && second.GetCurrentDecorAmount() == 0)
        {
            OnFirstChunkCompleteTrigger.Raise();
        }
    }

    private void CheckAvailability()
    {
        // GetCurrentChunk also updates currentChunkObject; it returns null once all chunks are
        // finished, which makes this false.
        isAnyDecorAvailable = GetCurrentChunk() is { } chunk && chunk.decorChunk.decors.Exists(decor =>
            !decor.IsDecorated && decor.decorVariants.Exists(variant => Currency.IsEnough(decor.price + variant.price)));
        OnDecorAvailable.Raise(isAnyDecorAvailable);
    }
}
