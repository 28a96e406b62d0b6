/*
 * Names a root node and marks it through RootOf, which lets RefreshActivity activate it.
 */
namespace Marigold.Engine;

/// <summary>A loaded tree of nodes.</summary>
public sealed class Scene
{
    internal Scene(string name, Node root)
    {
        (Name, Root) = (name, root);
        root.Name = name;
        root.RootOf = this;
    }

    public string Name { get; }

    public Node Root { get; }
}
