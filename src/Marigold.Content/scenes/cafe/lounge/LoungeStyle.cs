namespace Marigold.Content;

/// <summary>How a cafe's lounge belongs to it: the paint of its bare room, and the light that falls on all of it.</summary>
/// <param name="Walls">The bare walls, under any wallpaper.</param>
/// <param name="Trim">The pillars, the deck's border and the sign.</param>
/// <param name="Accent">The pillars' caps, the sign's face and the flowers in front.</param>
/// <param name="Shade">Multiplies the colours of the room and of all in it: white by day, the colour of the night outside after dark.</param>
public sealed record LoungeStyle(Color Walls, Color Trim, Color Accent, Color Deck, Color Shade)
{
    /// <summary>Multiplies the colours of the windows, whose panes show the sky outside.</summary>
    public Color View { get; init; } = Shade;

    /// <summary>By night its lamps bring their own glow.</summary>
    public bool IsNight => Shade != Color.White;

    public static LoungeStyle Morning { get; } = new(Palette.Cream, Palette.White, Palette.Teal, Finishes.Walnut, Color.White);

    public static LoungeStyle Seaside { get; } = new(Color.Hex(0xF4F8FC), Palette.White, Color.Hex(0x2F6FB8), Finishes.Pine, Color.White);

    /// <summary>Lit from within, so a little brighter than the alley outside.</summary>
    public static LoungeStyle Lanternlit { get; } =
        new(AlleyPaints.RicePaper, AlleyPaints.Ebony, AlleyPaints.Lacquer, AlleyPaints.Timber, new Color(0.62f, 0.6f, 0.86f))
        {
            View = new Color(0.36f, 0.38f, 0.72f),
        };
}
