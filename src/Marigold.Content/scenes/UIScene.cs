namespace Marigold.Content;

/// <summary>The UI that lasts for the whole run. It is loaded on top of the first scene and takes its place.</summary>
public static class UIScene
{
    public const string Name = "UIScene";

    public static Node Build() => new Node().Holding(new Node("UI").With(new UIController()));
}
