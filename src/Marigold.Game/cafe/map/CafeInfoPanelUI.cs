namespace Marigold.Cafes;

/// <summary>The tappable panel of a cafe on the map: its name and stars, or a lock.</summary>
public sealed class CafeInfoPanelUI : Component
{
    public static readonly Signal<Cafe> OnCafeButtonClickEvent = new();

    public required Cafe cafe;
    public required Label nameText;

    /// <summary>One for each rating stage.</summary>
    public required IReadOnlyList<Node> ratingFill;

    public required Node panelObject;
    public required Node lockObject;

    public void OnCafeButtonClick() => OnCafeButtonClickEvent.Raise(cafe);

    protected override void Started()
    {
        (panelObject.Active, lockObject.Active) = (cafe.isOpen, !cafe.isOpen);
        nameText.Text = cafe.cafeName.Text;
        foreach (var (index, star) in ratingFill.Index())
            star.Active = index < cafe.currentRatingLevel;
    }
}
