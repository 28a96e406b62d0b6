namespace Marigold.Content;

/// <summary>Labels for the content's terms. For a text that rules write, use <c>new Label("", TextStyles.Amount)</c>.</summary>
public static class Labels
{
    public static Label Of(Term term, TextStyle style) => new(term.Text, style);

    public static Label Heading(Term term = default) => Of(term, TextStyles.Heading);

    /// <summary>A paragraph as wide as its parent.</summary>
    public static Label Body(Term term = default) => Of(term, TextStyles.Body).Wrapping().FillWidth();

    /// <summary>A paragraph of small print.</summary>
    public static Label Note(Term term = default) => Of(term, TextStyles.Note).Wrapping().FillWidth();

    public static Label Wrapping(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    public static Label LeftAligned(this Label label)
    {
        label.Alignment = Anchor.Left;
        return label;
    }
}
