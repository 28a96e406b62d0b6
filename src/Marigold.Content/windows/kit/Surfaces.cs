namespace Marigold.Content;

/// <summary>What windows are made of: <c>new Panel(Surfaces.Inset)</c>.</summary>
public static class Surfaces
{
    public static readonly Shadow NearShadow = new(Palette.Ink.WithAlpha(0.35f), Drop: 6, Blur: 8);

    /// <summary>Laid over the cafe behind a window.</summary>
    public static readonly Color Dim = Color.Hex(0x35163F).WithAlpha(0.48f);

    public static readonly PanelStyle Card = new()
    {
        Fill = Palette.White,
        FillBottom = Palette.Cream,
        Radius = 56,
        Border = 10,
        BorderColor = Palette.Wood,
        Lip = 12,
        LipColor = Color.Hex(0xF0D5A8),
        Shadow = new Shadow(Palette.Ink.WithAlpha(0.5f), Drop: 18, Blur: 30),
    };

    /// <summary>A hollow in a card, that groups things.</summary>
    public static readonly PanelStyle Inset = new()
    {
        Fill = Color.Hex(0xF3DDB6),
        FillBottom = Color.Hex(0xF9E8C9),
        Radius = 30,
        Border = 3,
        BorderColor = Color.Hex(0xE8CB9C),
    };

    /// <summary>An entry of a list, that stands out from an inset.</summary>
    public static readonly PanelStyle Tile = new()
    {
        Fill = Palette.White,
        Radius = 26,
        Border = 3,
        BorderColor = Color.Hex(0xE2BF8A),
        Lip = 6,
        LipColor = Color.Hex(0xF3DDB6),
    };

    public static readonly PanelStyle ChosenTile = Tile with { Fill = Color.Hex(0xFFF4C8), Border = 6, BorderColor = Palette.Marigold };

    /// <summary>The dark ground of counters and bars.</summary>
    public static readonly PanelStyle Trough = new()
    {
        Fill = Color.Hex(0x4E2E22),
        FillBottom = Palette.Cocoa,
        Radius = PanelStyle.Round,
        Border = 5,
        BorderColor = Palette.Cream,
        Shadow = NearShadow,
    };

    /// <summary>A speech bubble whose tail leaves one side, at a fraction of it from the left or the bottom.</summary>
    public static PanelStyle Bubble(Side side = Side.Bottom, float along = 0.5f) => new()
    {
        Fill = Palette.White,
        FillBottom = Palette.Cream,
        Radius = 30,
        Border = 4,
        BorderColor = Palette.Wood,
        Shadow = NearShadow,
        Tail = new Tail(22, side, along),
    };
}
