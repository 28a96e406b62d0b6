namespace Marigold.Engine;

public partial class Node
{
    /// <summary>This node's first component of a kind, if it has one.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public IEnumerable<T> GetAll<T>() => components.OfType<T>();

    /// <summary>This node and all below it, active or not, in tree order.</summary>
    public IEnumerable<Node> Tree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>The nodes and components of a kind in <see cref="Tree"/>.</summary>
    public IEnumerable<T> FindAll<T>() where T : class
    {
        foreach (var node in Tree())
        {
            if (node is T itself)
                yield return itself;
            for (var i = 0; i < node.components.Count; i++)
            {
                if (node.components[i] is T component)
                    yield return component;
            }
        }
    }

    public T? Find<T>() where T : class
    {
        var found = this as T ?? Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].Find<T>();
        return found;
    }

    public Node? Find(string name) => Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>The nearest node or component of a kind, from this node upwards.</summary>
    public T? FindAbove<T>() where T : class => this as T ?? Get<T>() ?? Parent?.FindAbove<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
