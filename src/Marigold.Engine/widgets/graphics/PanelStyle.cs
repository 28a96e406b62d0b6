namespace Marigold.Engine;

/// <summary>The look of a panel, in canvas units. Border and lip lie inside its rectangle, shadow and tail outside.</summary>
public sealed record PanelStyle
{
    /// <summary>The radius that makes a pill, or a circle of a square.</summary>
    public const float Round = float.MaxValue;

    public Color Fill { get; init; } = Color.White;

    /// <summary>The face blends from <see cref="Fill"/> at the top to this.</summary>
    public Color? FillBottom { get; init; }

    public float Radius { get; init; }
    public float Border { get; init; }
    public Color BorderColor { get; init; } = Color.White;

    /// <summary>The height of a darker edge under the face.</summary>
    public float Lip { get; init; }

    /// <summary>By default a darker shade of the face.</summary>
    public Color? LipColor { get; init; }

    /// <summary>The strength of the sheen on the upper half, from 0 to 1.</summary>
    public float Gloss { get; init; }

    public Shadow Shadow { get; init; }
    public Tail Tail { get; init; }
}
