namespace Lumesk.Runtime;

/// <summary>The scenes of a world. A scene is a named tree, built when it is loaded; any number are loaded side by side.</summary>
public sealed class SceneSet
{
    private readonly World world;
    private readonly Dictionary<string, Func<IEnumerable<IPlaced>>> definitions = [];
    private readonly List<Node> roots = [];
    private readonly Queue<string> pending = new();
    private readonly Queue<Action> doomed = new();

    internal SceneSet(World world)
    {
        this.world = world;
        Lasting = new Node("Lasting");
        roots.Add(Lasting);
        Lasting.BecomeRootOf(world);
    }

    /// <summary>The parent of the objects that belong to no scene and so survive every unload.</summary>
    public Node Lasting { get; }

    public IReadOnlyList<Node> Roots => roots;

    public void Define(string name, Func<IEnumerable<IPlaced>> build) => definitions[name] = build;

    /// <summary>Loads a scene at the beginning of the next frame.</summary>
    public void Load(string name) =>
        pending.Enqueue(definitions.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\"."));

    public bool IsLoaded(string name) => roots.Exists(root => root.Name == name);

    /// <summary>Destroys a scene's objects at the end of the frame.</summary>
    public void Unload(string name) => Doom(() =>
    {
        roots.Find(root => root.Name == name)?.DestroyNow();
        roots.RemoveAll(static root => root.IsDestroyed);
    });

    public T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class => roots.ToList().SelectMany(root => root.GetBelow<T>(includeInactive));

    public Node? FindNamed(string name, bool includeInactive = false) => Nodes(includeInactive).FirstOrDefault(node => node.Name == name);

    public IEnumerable<Node> FindTagged(string tag) => Nodes().Where(node => node.Tag == tag);

    public IEnumerable<Node> Nodes(bool includeInactive = false) => roots.ToList().SelectMany(root => root.Branch(includeInactive));

    internal void LoadPending()
    {
        for (var left = pending.Count; left > 0; left--)
        {
            SystemLog.Guard(pending.Dequeue(), Build);
        }
    }

    internal void Doom(Action destroy) => doomed.Enqueue(destroy);

    internal void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var destroy))
        {
            destroy();
        }
    }

    internal void DestroyAll()
    {
        // The lasting objects go last: the scenes' own may still call them.
        Enumerable.Reverse(roots).ToList().ForEach(static root => root.DestroyNow());
        roots.Clear();
    }

    private void Build(string name)
    {
        if (StartTrace.IsOn)
        {
            StartTrace.Mark($"scene {name}: building");
        }

        var root = new Node(name, definitions[name]());
        roots.Add(root);
        root.BecomeRootOf(world);
        if (StartTrace.IsOn)
        {
            StartTrace.Mark($"scene {name}: built and created");
        }
    }
}
