namespace Marigold.Engine;

public enum ImageFit
{
    /// <summary>The whole picture, as large as fits.</summary>
    Contain,

    /// <summary>The whole rectangle, cropping the picture.</summary>
    Cover,

    /// <summary>The only one that does not keep the picture's shape.</summary>
    Stretch,
}

/// <summary>Shows a picture. It has no size until it is given one.</summary>
public class Image(Picture? picture = null) : Graphic
{
    public Image(string icon) : this(new IconPicture(icon)) { }

    public Picture? Picture { get; set; } = picture;
    public ImageFit Fit { get; set; }
}
