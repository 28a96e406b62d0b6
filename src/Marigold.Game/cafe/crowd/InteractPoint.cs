namespace Marigold.Cafes;

/// <summary>The side of a visitor to which a speech bubble opens.</summary>
public enum DialoguePosition { Left, Right }

/// <summary>A place where a visitor stands to look at decor, facing the way that its node does.</summary>
public sealed class InteractPoint(Node transform, bool isBase)
{
    public Node transform = transform;

    /// <summary>It belongs to a shabby look.</summary>
    public bool isBase = isBase;

    /// <summary>Chooses the <see cref="CustomerActions"/> that are about this piece.</summary>
    public string id = "";

    public DialoguePosition dialoguePosition;

    /// <summary>A visitor stands here, or is on the way.</summary>
    public bool isBusy;

    /// <summary>The higher ones are visited first.</summary>
    public int priority;
}
