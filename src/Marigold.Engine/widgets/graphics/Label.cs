namespace Marigold.Engine;

/// <summary>Text, in which <c>&lt;color=#rrggbbaa&gt;</c> and <c>&lt;/color&gt;</c> colour a part.</summary>
public class Label : Graphic
{
    private const float ShrinkStep = 0.95f;

    private MarkedText? marked;
    private TextBlock? block;
    private Rect room;

    public Label(string text = "", TextStyle? style = null) => (Text, Style) = (text, style ?? new TextStyle());

    public string Text
    {
        get;
        set
        {
            if (field != value)
                marked = null;
            Change(ref field, value);
        }
    }

    /// <summary>Setting it also sets <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            Change(ref field, value);
            Color = value.Color;
        }
    }

    /// <summary>Where the text sits in a larger label, and its shorter lines in the text: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Breaks lines that are wider than the label, which therefore needs a width.</summary>
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>The text without its tags.</summary>
    public string PlainText => Marked.Plain;

    /// <summary>The text as it is drawn. It stays the same object until the text, its style or its room changes.</summary>
    public TextBlock Block
    {
        get
        {
            EnsureArranged();
            return block ??= Shrunk();
        }
    }

    /// <summary>Where <see cref="Block"/> is drawn, in the label's space.</summary>
    public Rect TextRect
    {
        get
        {
            var size = Block.Size;
            return Rect.From(room.At(Alignment) - size * Alignment, size);
        }
    }

    /// <summary>Even at its smallest size the text sticks out of the label.</summary>
    public bool Overflows => PlainText.Length > 0 && !Block.Fits(room.Size);

    private MarkedText Marked => marked ??= new MarkedText(Text);

    private protected override float MeasureWidth() => Set(Style.Size, float.PositiveInfinity).Size.X;

    private protected override float MeasureHeight(float width) => Set(Style.Size, width).Size.Y;

    private protected override void Arrange(Rect inside)
    {
        base.Arrange(inside);
        if (inside.Size != room.Size)
            block = null;
        room = inside;
    }

    private protected override void ContentChanged()
    {
        block = null;
        base.ContentChanged();
    }

    private TextBlock Shrunk()
    {
        var tried = Set(Style.Size, room.Width);
        while (!tried.Fits(room.Size) && tried.FontSize > Math.Max(Style.MinSize, 1))
            tried = Set(Math.Max(tried.FontSize * ShrinkStep, Style.MinSize), room.Width);
        return tried;
    }

    private TextBlock Set(float fontSize, float width) => new(Marked, Style, fontSize, Wraps ? width : float.PositiveInfinity, Alignment.X);
}
