namespace Marigold.Content;

/// <summary>All that makes one cafe's scene differ from another's. <see cref="CafeScene"/> builds it.</summary>
public sealed record CafePlan
{
    /// <summary>The path of its <see cref="Cafe"/>.</summary>
    public required string Data { get; init; }

    /// <summary>What never moves or changes, in pieces that can be out of view one by one.</summary>
    public required IReadOnlyList<Model> Scenery { get; init; }

    public required IReadOnlyList<Station> Stations { get; init; }

    public required Model Bin { get; init; }

    /// <summary>A cafe without decor has no visitors either.</summary>
    public IReadOnlyList<DecorChunkPlan> Decor { get; init; } = [];

    /// <summary>The path of its <see cref="InteractPointActions"/>.</summary>
    public string? VisitorTalk { get; init; }

    public IReadOnlyList<GuestPlan> Guests { get; init; } = GuestPlan.Regulars;

    public CookingGame.LivesType LevelCost { get; init; } = CookingGame.LivesType.Energy;

    public Func<Lighting> Light { get; init; } = () => new Lighting();

    public LoungeStyle Lounge { get; init; } = LoungeStyle.Morning;
}
