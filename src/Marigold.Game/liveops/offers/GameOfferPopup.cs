namespace Marigold.LiveOps;

/// <summary>The parts of an offer's popup that its <see cref="GameOfferView"/> fills.</summary>
public sealed class GameOfferPopup : Component
{
    public Label? timeLeftText;
    public required Button acceptButton;
}
