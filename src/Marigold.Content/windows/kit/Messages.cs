namespace Marigold.Content;

/// <summary>Popups that say one thing.</summary>
public static class Messages
{
    /// <param name="buttons">Without any, it has one that closes it.</param>
    public static Popup Popup(Term title, Picture picture, Term text, params Widget[] buttons) => new Card(title, width: 980).Holding(
        Ornaments.Showpiece(picture),
        Labels.Body(text),
        new Row(28).Holding(buttons.Length > 0 ? buttons : [Okay()])).InPopup();

    public static GlossyButton Okay() => new GlossyButton("common/okay", Tone.Go).Closes();
}
