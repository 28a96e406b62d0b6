namespace Marigold.Engine;

/// <summary>Chained set-up, so that code which builds a tree reads as that tree.</summary>
public static class NodeBuilding
{
    public static T With<T>(this T node, params ReadOnlySpan<Component> components) where T : Node
    {
        foreach (var component in components)
            node.Attach(component);
        return node;
    }

    public static T Holding<T>(this T node, params IEnumerable<Node> children) where T : Node
    {
        foreach (var child in children)
            node.Add(child);
        return node;
    }

    public static T At<T>(this T node, float x, float y, float z = 0) where T : Node => node.At(new Vector3(x, y, z));

    public static T At<T>(this T node, Vector3 localPosition) where T : Node
    {
        node.LocalPosition = localPosition;
        return node;
    }

    public static T Turned<T>(this T node, float yaw = 0, float pitch = 0, float roll = 0) where T : Node
    {
        node.LocalRotation = Angles.Euler(yaw, pitch, roll);
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : Node
    {
        node.LocalScale = new Vector3(scale);
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Hidden<T>(this T node) where T : Node
    {
        node.Active = false;
        return node;
    }

    /// <summary>Names something in the middle of a tree, for a component's field further on.</summary>
    public static T As<T>(this T part, out T name) where T : class => name = part;

    /// <summary>Activates the node at <paramref name="index"/> alone; an index outside the list hides them all.</summary>
    public static void ShowOnly(this IReadOnlyList<Node> looks, int index)
    {
        for (var i = 0; i < looks.Count; i++)
            looks[i].Active = i == index;
    }
}
