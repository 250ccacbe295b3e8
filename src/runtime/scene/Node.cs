namespace Lumesk.Runtime;

/// <summary>A node or a component: anything that stands somewhere in the tree.</summary>
public interface IPlaced
{
    Node Node { get; }
}

/// <summary>Where a branch is drawn among the others of a camera: by layer, then order, then as the tree has them.</summary>
public readonly record struct Sorting(int Layer, int Order);

/// <summary>A rectangle in the tree, with components. It is built detached and comes to life when it joins a loaded scene.</summary>
public sealed partial class Node : IPlaced
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Kept? keeper;

    public Node(string name, params IEnumerable<IPlaced?> children)
    {
        Name = name;
        this.Containing(children);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The render layer of this branch; none means the parent's.</summary>
    public string? Layer { get; set => Change(ref field, value); }

    public string EffectiveLayer => Layer ?? Parent?.EffectiveLayer ?? Layers.Default;

    /// <summary>The sorting of this branch; none means the parent's.</summary>
    public Sorting? Sorting { get; set => Change(ref field, value); }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent && SiblingIndex != value)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
                parent.Layout?.MarkDirty();
                Invalidate();
            }
        }
    }

    Node IPlaced.Node => this;

    /// <summary>Set while the node is part of a loaded scene.</summary>
    internal World? World { get; private set; }

    /// <summary>The layout that places this node's children, if any.</summary>
    internal Layout? Layout { get; set; }

    public void BringToFront() => SiblingIndex = (Parent?.children.Count ?? 1) - 1;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Makes this the last child of a parent. With <paramref name="keepWorld"/> it stays where and as large as it is.</summary>
    public void SetParent(Node parent, bool keepWorld = false)
    {
        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"\"{Name}\" cannot become a child of itself.");
        }

        var (position, scale, rotation, size) = keepWorld ? (Position, WorldScale, WorldRotation, Size) : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        parent.Layout?.MarkDirty();
        Reshape();
        if (keepWorld)
        {
            (Size, WorldScale, WorldRotation, Position) = (size, scale, rotation, position);
        }

        RefreshActivity(parent.World);
    }

    /// <summary>Adds a child in front of the others and returns it.</summary>
    public T AddChild<T>(T child)
        where T : IPlaced
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>Attaches a component and returns it. On an active node it is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components.Add(component);
        keeper ??= component as Kept;
        component.Create();
        component.RefreshEnabled();
        return component;
    }

    /// <summary>This node's first component of a type.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every such component on this node and below it, in tree order.</summary>
    public IEnumerable<T> GetBelow<T>(bool includeInactive = false)
        where T : class => Branch(includeInactive).SelectMany(node => node.components.OfType<T>());

    /// <summary>The first node of that name below this one, active or not.</summary>
    public Node? Find(string name) => Branch(includeInactive: true).Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all below it, in tree order.</summary>
    public List<Node> Branch(bool includeInactive = false)
    {
        var found = new List<Node>();
        Collect(this);
        return found;

        void Collect(Node node)
        {
            found.Add(node);
            foreach (var child in node.children)
            {
                if (includeInactive || child.Active)
                {
                    Collect(child);
                }
            }
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => components.Remove(component);

    internal void Invalidate()
    {
        if (IsActive)
        {
            World!.Invalidate();
            MarkBranchesChanged();
        }
    }

    /// <summary>Tells every kept picture that has this node in it.</summary>
    internal void MarkBranchesChanged()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.keeper?.MarkChanged();
        }
    }

    private bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return false;
        }

        field = value;
        Invalidate();
        return true;
    }

    private void Detach()
    {
        Invalidate();
        Parent?.children.Remove(this);
        Parent?.Layout?.MarkDirty();
        Parent = null;
    }
}
