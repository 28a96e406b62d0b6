namespace Marigold.Cafes;

/// <summary>A decor item in the scene: shows one of its variants, and offers its price button.</summary>
public sealed class PDecorObject : Component
{
    public static readonly Signal<PDecorObject> OnEditDecorButtonClick = new();
    public static readonly Signal OnHideButtons = new();

    public required PDecor decor;

    /// <summary>One for each of the decor's variants.</summary>
    public required List<Node> variations;

    /// <summary>Carries a <see cref="PDecorButton"/>.</summary>
    public required Node editButton;

    public required Node focusObject;
    public bool useButton = true;
    public bool hideOnCookingStart;

    private PDecorButton? decorButton;

    public void ShowVariant(PDecor decor, int index)
    {
        if (decor == this.decor)
            variations.ShowOnly(index);
    }

    public void ShowCurrent(PDecor decor) => ShowVariant(decor, decor.currentVariantIndex);

    /// <summary>For a designer: shows one look, if there is such a one.</summary>
    public void ShowVariant(int index)
    {
        if (index < variations.Count)
            ShowVariant(decor, index);
    }

    /// <summary>For a designer: shows all looks at once.</summary>
    public void ShowAllVariants() => variations.ForEach(variation => variation.Active = true);

    /// <summary>Whether the decor can be picked: its base price is paid once, so restyling needs none.</summary>
    public bool CheckPrice(bool showNoCurrency = false) => decor.IsOwned || Currency.IsEnough(decor.price, showNoCurrency);

    public void UpdateButtonState() => decorButton?.Init(decor.name.Text, decor.IsOwned, CheckPrice(), decor.price, decor.rating);

    public void ShowButton()
    {
        if (!useButton)
            return;
        UpdateButtonState();
        editButton.Active = true;
    }

    public void HideButton() => editButton.Active = false;

    /// <summary>Opens the decoration window for this decor.</summary>
    public void EditButtonClick()
    {
        if (!CheckPrice(showNoCurrency: true))
            return;
        OnEditDecorButtonClick.Raise(this);
        OnHideButtons.Raise();
        PDecorationHUD.currentDecor = decor;
        Runtime.Flow.Send("DecorSelectedToEdit");
    }

    protected override void Created()
    {
        HideButton();
        decorButton = useButton ? editButton.Get<PDecorButton>() : null;
    }

    protected override void Enabled()
    {
        Listen(CookingGame.OnCookingGameStateEnter, HideDecor);
        Listen(CookingGame.OnCookingGameStateExit, ShowDecor);
        Listen(PDecorButtonLotUI.OnDecorVariantButtonClick, ShowVariant);
        Listen(PDecorationHUD.OnCancelDecoration, ShowCurrent);
        Listen(PDecorationController.OnBuyDecorComplete, OnDecorBought);
        Listen(PDecorInChunkButtonLotUI.OnDecorInChunkSelectClick, picked => EditButtonClick(picked));
        UpdateButtonState();
    }

    private void EditButtonClick(PDecor picked)
    {
        if (picked == decor)
            EditButtonClick();
    }

    private void HideDecor()
    {
        if (hideOnCookingStart)
            variations.ShowOnly(-1);
    }

    private void ShowDecor()
    {
        if (hideOnCookingStart)
            ShowCurrent(decor);
    }

    private void OnDecorBought(PDecor bought)
    {
        if (bought == decor)
            variations.Find(variation => variation.Active)?.Get<PDecorInteractPoints>()?.SetHighPriority();
    }
}
