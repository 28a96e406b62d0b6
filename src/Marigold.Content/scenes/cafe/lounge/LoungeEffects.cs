namespace Marigold.Content;

/// <summary>The edited piece hovers, and blushes where it may not stand; placing, removing and collecting sparkle and sound.</summary>
public sealed class LoungeEffects : Component
{
    private const float HoverHeight = 0.1f;
    private const float LandingTime = 0.4f;

    private static readonly Color Blush = new(0.32f, -0.14f, -0.14f);

    protected override void Enabled()
    {
        Listen(GridDecorationController.OnStartEditEvent, piece => Hover(piece, HoverHeight));
        Listen(GridDecorationController.OnEndEditEvent, piece => Hover(piece, height: 0));
        Listen(GridDecorationController.OnDecorBlocked, ShowBlocked);
        Listen(GridDecorationController.OnDecorSelectToEdit, () => UISounds.Play(Sounds.PickUp));
        Listen(GridDecorationController.OnRegisterDecor, Land);
        Listen(GridDecorationController.OnDecorUpdateRating, () => UISounds.Play(Sounds.Purchase));
        Listen(GridDecorationController.OnUnregisterDecor, piece => Burst(Effects.DustPuff(), piece.look.RenderedBounds().Center));
        Listen(CoveringController.OnCoveringPlaced, () =>
        {
            UISounds.Play(Sounds.Purchase);
            Burst(Effects.Sparkles(LoungePlan.SideLength / 2), Node.Position + Vector3.UnitY);
        });
        Listen(DecorRewardsController.OnDecorRewardCollectedFX, (piece, _) =>
        {
            UISounds.Play(Sounds.CoinArrival);
            Burst(Effects.Sparkles(), piece.rewardContainer.Position);
        });
    }

    // While it is edited it is no scenery, or all the scenery would be drawn again after every step.
    private static void Hover(DecorObject piece, float height)
    {
        piece.look.LocalPosition = piece.look.LocalPosition with { Y = height };
        piece.Node.WithViews(view => (view.IsStill, view.Highlight) = (height == 0, Color.Clear));
    }

    // It follows the marker and not the signal, which also blocks the piece for the moment of a turn.
    private void ShowBlocked()
    {
        var editor = Node.Require<GridDecorationController>();
        var isRed = editor.selectedHighlight.Tint == editor.blockedColor;
        editor.selectedDecorObject?.look.WithViews(view => view.Highlight = isRed ? Blush : Color.Clear);
    }

    private void Land(DecorObject piece)
    {
        UISounds.Play(Sounds.DecorLanding);
        Burst(Effects.Sparkles(piece.decor.footprint.X / 2 + 0.2f), piece.look.RenderedBounds().Center);
        if (!piece.decor.isWallDecor)
            piece.look.Tween(LandingTime, t => piece.look.LocalScale = new Vector3(1, 1 - 0.15f * Ease.Shake(t), 1)).Eased(Ease.Linear);
    }

    private void Burst(Node effect, Vector3 at)
    {
        effect.Require<Particles>().WhenDone = ParticlesEnd.Destroy;
        Node.Adopt(effect.At(at));
    }
}
