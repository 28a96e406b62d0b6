namespace Marigold.Cafes;

/// <summary>The window in which a decor's variant is chosen, on its view.</summary>
public sealed class PDecorationHUD : Component
{
    public static readonly Signal<PDecor> OnDecorationHUDInited = new();
    public static readonly Signal<PDecor> OnBuyDecor = new();
    public static readonly Signal<PDecor> OnCancelDecoration = new();

    /// <summary>Set before the window opens.</summary>
    public static PDecor? currentDecor;

    /// <summary>For the variants from index 1 on.</summary>
    public required List<PDecorButtonLotUI> lotButtons;

    public required Label decorName;

    /// <summary>All that the chosen variant would cost now.</summary>
    public required PriceUI totalPrice;

    // One or the other is offered: to pay, or to use what is owned.
    public required Node buyButton;
    public required Node useButton;

    public void OnBuyDecorClick()
    {
        if (currentDecor is not null)
            OnBuyDecor.Raise(currentDecor);
    }

    public void OnCancelDecorationClick()
    {
        if (currentDecor is not null)
            OnCancelDecoration.Raise(currentDecor);
    }

    protected override void Enabled()
    {
        // Not on being enabled: a view that is shown again while it hides has never been disabled.
        Listen(((View)Node).ShowStarted, Init);
        Listen(PDecorButtonLotUI.OnDecorVariantButtonClick, ShowTotal);
        Listen(PDecorationController.OnBuyDecorComplete, () =>
            Runtime.Flow.Send(WizardController.currentStageS is { isHint: false } ? "OnDecorBoughtWizard" : "OnDecorBought"));
    }

    private void Init()
    {
        if (currentDecor is not { } decor)
            return;

        foreach (var (place, lot) in lotButtons.Index())
        {
            lot.Node.Active = place + 1 < decor.decorVariants.Count;
            if (!lot.Node.Active)
                continue;
            lot.InitLot(decor, variantIndex: place + 1);
            lot.InitButton(decor, variantIndex: place + 1);
        }

        decorName.Text = decor.name.Text;
        if (decor.IsDecorated)
            ShowTotal(decor, decor.currentVariantIndex);
        else
            lotButtons.FirstOrDefault()?.Choose();
        OnDecorationHUDInited.Raise(decor);
    }

    private void ShowTotal(PDecor decor, int variantIndex)
    {
        var due = decor.PriceOf(decor.decorVariants[variantIndex]);
        totalPrice.Set(due);
        buyButton.Active = !due.IsZero();
        useButton.Active = due.IsZero();
    }
}
