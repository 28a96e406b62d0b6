namespace Marigold.Cafes;

/// <summary>Says what it takes to open a cafe. It only tells: the trophy road does the opening.</summary>
public sealed class NewCafeRequirementsPopup : Component
{
    private static readonly Term Closed = "map/closed";
    private static readonly Term Level = "map/needs_level";
    private static readonly Term Rating = "map/needs_rating";

    public required Image picture;
    public required Label cafeNameText;
    public required Label levelRequiredText;
    public required Label ratingRequiredText;

    /// <summary>Hidden for a cafe that asks for no level.</summary>
    public required Node levelLine;

    /// <summary>How far the required cafe's rating has come.</summary>
    public required ProgressBarExt ratingBar;

    public void Init(Cafe cafe)
    {
        var before = cafe.cafeRequired?.cafeName.Text ?? "";
        picture.Picture = cafe.icon.mapWindowIco;
        cafeNameText.Text = Closed.With("cafe_name", cafe.cafeName.Text);
        levelRequiredText.Text = Level.With(("req_level_number", cafe.levelRequired), ("cafe_name", before));
        ratingRequiredText.Text = Rating.With(("req_rating_points", cafe.ratingRequired), ("cafe_name", before));
        levelLine.Active = cafe.levelRequired > 0;
        ratingBar.SetMax(Math.Max(cafe.ratingRequired, 1));
        ratingBar.SetValue(Math.Min(cafe.cafeRequired?.rating ?? 0, cafe.ratingRequired), isInvokeOutside: false);
    }
}
