namespace Marigold.Content;

/// <summary>A colour by what it means, with the shades that buttons, bars and ribbons take from it.</summary>
public sealed record Tone(Color Light, Color Face, Color Edge)
{
    /// <summary>Goes on, accepts, buys.</summary>
    public static readonly Tone Go = new(Color.Hex(0x93DB68), Palette.Leaf, Color.Hex(0x27682F));

    /// <summary>Closes, gives up, warns.</summary>
    public static readonly Tone Close = new(Color.Hex(0xFF9585), Palette.Coral, Color.Hex(0x93292B));

    /// <summary>Rewards and offers.</summary>
    public static readonly Tone Gold = new(Color.Hex(0xFFDC62), Palette.Marigold, Color.Hex(0x9A520E));

    /// <summary>Boosters and advertisements.</summary>
    public static readonly Tone Violet = new(Color.Hex(0xB79BFA), Palette.Violet, Color.Hex(0x432B86));

    /// <summary>Everything else.</summary>
    public static readonly Tone Plain = new(Color.Hex(0x62D4C7), Palette.Teal, Color.Hex(0x155A5E));

    /// <summary>A quiet ground for a colourful picture.</summary>
    public static readonly Tone Pink = new(Color.Hex(0xFFB3D1), Color.Hex(0xF76BA3), Color.Hex(0x9C2458));
    public static readonly Tone Pale = new(Palette.White, Color.Hex(0xFFE7BC), Color.Hex(0x96613C));

    /// <summary>A raised, shiny face on a darker lip.</summary>
    public PanelStyle Glossy(float radius) => Flat(radius) with
    {
        Border = 4,
        BorderColor = Edge,
        Lip = 10,
        LipColor = Color.Lerp(Face, Edge, 0.55f),
        Shadow = Surfaces.NearShadow,
    };

    public PanelStyle Flat(float radius) => new() { Fill = Light, FillBottom = Face, Radius = radius, Gloss = 0.5f };

    /// <summary>White letters that read on this tone.</summary>
    public TextStyle Lettering(float size) => TextStyles.Outlined(size, Edge);
}
