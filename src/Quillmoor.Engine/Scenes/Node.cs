namespace Quillmoor.Engine;

/// <summary>
/// An object of a scene: a place in the hierarchy, a transform and the components that give it behaviour.
/// A new node is inert, so a prefab can wire it at leisure; it comes to life when it joins a running scene.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isSceneRoot;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>The children in order. Initialising it adds them.</summary>
    public IReadOnlyList<Node> Children
    {
        get => children;
        init
        {
            foreach (Node child in value)
                Add(child);
        }
    }

    /// <summary>The components in order. Initialising it attaches them.</summary>
    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (Component component in value)
                Attach(component);
        }
    }

    /// <summary>The node's own switch. A hidden node hides its children and disables all their components.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>True while the node is part of a running scene and neither it nor an ancestor is hidden.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public void SetActive(bool value) => Active = value;

    /// <summary>Makes the node a child of this one, keeping its local transform.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (IsActiveInScene)
            component.Sync();
        return component;
    }

    /// <summary>Moves the node under another one, or to the top of the running scene when there is none.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        parent ??= Scenes.Root;
        if (parent == Parent || IsDestroyed)
            return;

        (Vector3, Quaternion, Vector3) world = keepWorld ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Parent = parent;
        parent.children.Add(this);
        parent.OnChildrenChanged();
        Invalidate();
        if (keepWorld)
            (Position, Rotation, WorldScale) = world;
        RefreshActivity();
    }

    /// <summary>Moves the node among its siblings; later widgets are drawn over earlier ones.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        Parent.OnChildrenChanged();
    }

    /// <summary>Removes the node and everything under it at the end of the frame.</summary>
    public void Destroy() => World.Current.Lifecycle.QueueDestruction(this);

    public void DestroyChildren()
    {
        foreach (Node child in children)
            child.Destroy();
    }

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return this as T;
    }

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>()
        where T : class => GetAllInChildren<T>().FirstOrDefault();

    /// <summary>Every component or widget of a kind at or under this node, hidden ones included.</summary>
    public IEnumerable<T> GetAllInChildren<T>()
        where T : class => Subtree().SelectMany(node => node.components.Prepend<object>(node)).OfType<T>();

    /// <summary>This node and all its descendants, parents first.</summary>
    public IEnumerable<Node> Subtree()
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out Node? node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                open.Push(node.children[i]);
        }
    }

    public override string ToString() => Path;

    protected virtual void OnChildrenChanged() { }

    /// <summary>Called when <see cref="IsActiveInScene"/> has changed, before any component hears of it.</summary>
    protected virtual void OnActivityChanged() { }

    internal void BecomeSceneRoot()
    {
        isSceneRoot = true;
        RefreshActivity();
    }

    internal void MarkDestroyed()
    {
        Unlink();
        foreach (Node node in Subtree())
        {
            node.IsDestroyed = true;
            node.IsActiveInScene = false;
            node.OnActivityChanged();
        }
    }

    private void Unlink()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    private bool ShouldBeActive => Active && !IsDestroyed && (Parent?.IsActiveInScene ?? isSceneRoot);

    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        Lifecycle lifecycle = World.Current.Lifecycle;
        List<Component> affected = lifecycle.RentBatch();
        SpreadActivity(affected);
        lifecycle.SyncBatch(affected, IsActiveInScene);
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        IsActiveInScene = ShouldBeActive;
        OnActivityChanged();
        affected.AddRange(components);
        foreach (Node child in children)
            child.SpreadActivity(affected);
    }
}
