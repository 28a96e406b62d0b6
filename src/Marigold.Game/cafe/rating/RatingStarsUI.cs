namespace Marigold.Cafes;

/// <summary>Lights a star for each rating stage that the cafe has reached.</summary>
public sealed class RatingStarsUI : Component
{
    public required List<Node> stars;

    /// <summary>Under each star, the rating that earns it.</summary>
    public List<Label> thresholds = [];

    protected override void Enabled()
    {
        Listen(Cafe.OnRaitingChange, Refresh);
        Refresh();
    }

    private void Refresh()
    {
        if (UIController.currentCafe is not { } cafe)
            return;
        foreach (var (index, star) in stars.Index())
            star.Active = index < cafe.currentRatingLevel;
        foreach (var (index, label) in thresholds.Index())
            label.Text = $"{cafe.ratingStages.ElementAtOrDefault(index)?.rating}";
    }
}
