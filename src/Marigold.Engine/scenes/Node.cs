namespace Marigold.Engine;

/// <summary>Builds a new node each time it is called.</summary>
public delegate Node Template();

/// <summary>A place in a scene's tree, carrying components. It comes to life when it is added to a node of a loaded scene.</summary>
public partial class Node(string name = "")
{
    // Only what is in a loaded scene changes its activity, so only the game's thread takes these.
    private static readonly Stack<List<Component>> SpareLists = [];

    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "Untagged";

    /// <summary>The layer on which ray casts and overlap tests find this node's collider.</summary>
    public string Layer { get; set; } = "Default";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (var component in value)
                Attach(component);
        }
    }

    /// <summary>The node's own switch; see <see cref="IsActiveInScene"/> for its effect.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.ChildrenChanged();
            RefreshActivity();
        }
    } = true;

    /// <summary>It is part of a loaded scene, and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Scene? Scene => RootOf ?? Parent?.Scene;

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => (Parent is null ? "" : Parent.Path + "/") + (Name.Length > 0 ? Name : GetType().Name);

    /// <summary>The place among its parent's children. Later widgets are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.ChildrenChanged();
        }
    }

    internal Scene? RootOf { get; set; }

    /// <summary>Makes a node the last child, taking it from any other parent. It keeps its local placement.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.LeaveParent();
        child.Parent = this;
        children.Add(child);
        child.InvalidateWorld();
        ChildrenChanged();
        child.RefreshActivity();
        return child;
    }

    /// <summary>Like <see cref="Add"/>, but the child stays where it is in the world.</summary>
    public T Adopt<T>(T child) where T : Node
    {
        var (position, rotation) = (child.Position, child.Rotation);
        Add(child);
        (child.Position, child.Rotation) = (position, rotation);
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Lets this node outlive its scene, together with the whole branch from the scene's root that it is on.</summary>
    public void MakePersistent()
    {
        var branch = this;
        while (branch.Parent is { RootOf: null } parent)
            branch = parent;
        if (branch.Parent != Runtime.Scenes.Persistent.Root)
            Runtime.Scenes.Persistent.Root.Add(branch);
    }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Lifecycle.AtEndOfFrame(DestroyNow);

    /// <summary>Destroys it after some scaled seconds, also while it is inactive.</summary>
    public void Destroy(float delay) => this.Tween(delay, static _ => { }).Then(Destroy);

    /// <summary>Takes every child out of the tree at once and destroys it, so the node can be refilled in the same breath.</summary>
    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].DestroyNow();
    }

    public override string ToString() => Path;

    /// <summary>A child was added, removed, moved or switched.</summary>
    protected virtual void ChildrenChanged() { }

    /// <summary><see cref="IsActiveInScene"/> has changed; the components have not been told yet.</summary>
    protected virtual void ActivityChanged() { }

    internal void Detach(Component component)
    {
        component.Destroy();
        components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActivity();
        LeaveParent();
        foreach (var component in components.ToArray())
            component.Destroy();
        DestroyChildren();
    }

    internal void RefreshActivity()
    {
        var isActive = Active && !IsDestroyed && (RootOf is not null || Parent is { IsActiveInScene: true });
        if (isActive == IsActiveInScene)
            return;

        // The whole branch is switched before any component hears of it, so that each finds its children as they will be.
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        SetActivity(isActive, affected);
        foreach (var component in affected)
            component.Refresh();
        affected.Clear();
        SpareLists.Push(affected);
    }

    private void SetActivity(bool isActive, List<Component> affected)
    {
        IsActiveInScene = isActive;
        ActivityChanged();
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child is { Active: true, IsDestroyed: false })
                child.SetActivity(isActive, affected);
        }
    }

    private void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent?.ChildrenChanged();
        Parent = null;
    }
}
