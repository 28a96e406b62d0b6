namespace Marigold.Engine;

/// <summary>The scenes that can be loaded and those that are. Loading is additive.</summary>
public sealed class Scenes
{
    /// <summary>Raised once the scene's components are created and enabled, before they start.</summary>
    public readonly Signal<Scene> SceneLoaded = new();

    private readonly Dictionary<string, Template> known = [];
    private readonly Dictionary<string, Task<Node>> prepared = [];
    private readonly List<Scene> loaded = [];
    private readonly Queue<(string Name, Task<Node> Root)> loading = [];

    internal Scenes() => Persistent.Root.RefreshActivity();

    /// <summary>Home of the nodes that outlive their scenes.</summary>
    public Scene Persistent { get; } = new("Persistent", new Node());

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>The scene loaded last.</summary>
    public Scene Current => loaded.Count > 0 ? loaded[^1] : Persistent;

    public IEnumerable<string> Names => known.Keys;

    public bool IsLoading => loading.Count > 0;

    internal List<Camera> MainCameras { get; } = [];

    internal List<Lighting> Lightings { get; } = [];

    internal List<Drawable> Drawables { get; } = [];

    /// <param name="build">May run on another thread: it builds nodes and loads content, and touches nothing that is running.</param>
    public void Register(string name, Template build) => known[name] = build;

    /// <summary>Starts to build a scene that is going to be loaded, so that the load has less to wait for.</summary>
    public void Prepare(string name)
    {
        if (prepared.ContainsKey(name) || !known.TryGetValue(name, out var build))
            return;

        var root = prepared[name] = new Task<Node>(build.Invoke);
        if (Runtime.Platform.LoadsInBackground)
            root.Start();
        else
            root.RunSynchronously();
    }

    /// <summary>Starts to load a scene. It appears at the start of a later frame; until then the game goes on.</summary>
    public void Load(string name)
    {
        Prepare(name);
        if (prepared.Remove(name, out var root))
            loading.Enqueue((name, root));
        else
            Log.Error($"There is no scene named \"{name}\".");
    }

    /// <summary>Brings a tree to life at once, as a scene.</summary>
    public Scene Open(string name, Node root)
    {
        var scene = new Scene(name, root);
        loaded.Add(scene);
        root.RefreshActivity();
        SceneLoaded.Raise(scene);
        return scene;
    }

    /// <summary>Destroys a scene at once, so that it hears nothing meant for the scene that replaces it.</summary>
    public void Unload(Scene scene)
    {
        loaded.Remove(scene);
        scene.Root.DestroyNow();
    }

    /// <summary>The nodes and components of a kind, persistent ones first. It walks every tree, so it is not for each frame.</summary>
    public IEnumerable<T> FindAll<T>() where T : class => loaded.Prepend(Persistent).SelectMany(scene => scene.Root.FindAll<T>());

    public T? Find<T>() where T : class
    {
        var found = Persistent.Root.Find<T>();
        for (var i = 0; found is null && i < loaded.Count; i++)
            found = loaded[i].Root.Find<T>();
        return found;
    }

    internal void FinishLoading()
    {
        if (!loading.TryPeek(out var next) || !next.Root.IsCompleted)
            return;

        loading.Dequeue();
        if (next.Root.Exception is { } failure)
            Log.Error($"Scene \"{next.Name}\" could not be built: {failure.InnerException}");
        else
            Open(next.Name, next.Root.Result);
    }

    internal void UnloadEverything()
    {
        while (loaded.Count > 0)
            Unload(loaded[^1]);
        Persistent.Root.DestroyChildren();
    }
}
