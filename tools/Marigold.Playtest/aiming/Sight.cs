namespace Marigold.Testing;

/// <summary>Finds nodes the way a test names them, and tells which of them are drawn.</summary>
public static class Sight
{
    private const float FaintestSeen = 0.05f;

    public static Rect Screen => Rect.From(Vector2.Zero, Runtime.Screen.Size);

    /// <summary>The nodes of that name, then the labels with that text, shown or not. "Card > Buy" is a "Buy" within a "Card".</summary>
    public static List<Node> Named(string name)
    {
        IEnumerable<Node> found = [.. Runtime.Scenes.Loaded.Prepend(Runtime.Scenes.Persistent).Select(scene => scene.Root)];
        foreach (var step in name.Split(" > "))
        {
            var nodes = found.SelectMany(scope => scope.Tree()).ToList();
            found = nodes.Where(node => node.Name == step).Union(nodes.OfType<Label>().Where(label => label.PlainText == step));
        }
        return [.. found];
    }

    /// <summary>It is active, and neither faded out nor on its way out. It may still be covered.</summary>
    public static bool IsShown(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above is Widget { Opacity: < FaintestSeen } or Showable { IsHiding: true })
                return false;
        }
        return node.IsActiveInScene;
    }
}
