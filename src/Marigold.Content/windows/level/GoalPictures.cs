namespace Marigold.Content;

/// <summary>Gives a long list of goals pictures of about the height of its words, so that fitting it into its room shrinks the words less.</summary>
public sealed class GoalPictures : Component
{
    public const float Large = 116;
    public const float Small = 64;

    /// <summary>The picture of each goal's line; a line is shown while the picture's parent is active.</summary>
    public required IReadOnlyList<Image> pictures;

    /// <summary>The most lines that keep large pictures.</summary>
    public int roomFor = 3;

    protected override void LateFrame()
    {
        var side = pictures.Count(picture => picture.Parent!.Active) > roomFor ? Small : Large;
        foreach (var picture in pictures)
        {
            if (picture.Size.X != side)
                picture.Sized(side);
        }
    }
}
