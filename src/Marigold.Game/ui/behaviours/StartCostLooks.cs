namespace Marigold.UI;

/// <summary>Shows the one look that fits what a level costs in this cafe.</summary>
public sealed class StartCostLooks : Component
{
    /// <summary>In the order of <see cref="CookingGame.LivesType"/>. A kind beyond the list shows none.</summary>
    public required Node[] looks;

    protected override void Enabled() => looks.ShowOnly((int)(Runtime.Scenes.Find<CookingGame>()?.livesType ?? default));
}
