namespace IdleArcher.Engine;

/// <summary>
/// Builds scenes from registered code builders and swaps them. A swap happens at the end of a frame: every object
/// of the old scene is destroyed except those kept across scenes, then the new scene is built and awoken.
/// </summary>
public sealed class SceneManager
{
    /// <summary>Frames a background load spends "preparing" before it reports 0.9.</summary>
    public const int PrepareFrames = 3;

    private readonly Dictionary<string, Action<Scene>> builders = new();
    private readonly Runtime runtime;
    private readonly List<AsyncOperation> pending = new();
    private Scene? building;

    public Scene activeScene { get; private set; }
    /// <summary>Holds objects kept across scene loads.</summary>
    public Scene persistentScene { get; } = new("DontDestroyOnLoad") { isLoaded = true };

    internal SceneManager(Runtime runtime)
    {
        this.runtime = runtime;
        activeScene = new Scene("Untitled") { isLoaded = true };
    }

    internal Scene SceneForNewObjects => building ?? activeScene;
    internal bool IsBuilding => building != null;

    /// <summary>Registers the code that builds a scene of that name.</summary>
    public void Register(string sceneName, Action<Scene> builder) => builders[sceneName] = builder;

    public bool HasScene(string sceneName) => builders.ContainsKey(sceneName);

    /// <summary>Builds the scene now (used at start-up and by tests); the old scene is torn down first.</summary>
    public void LoadSceneImmediate(string sceneName)
    {
        if (!builders.TryGetValue(sceneName, out var build))
            throw new ArgumentException($"No scene named {sceneName} is registered.");
        TearDown(activeScene);
        var scene = new Scene(sceneName);
        activeScene = scene;
        building = scene;
        try { build(scene); }
        finally { building = null; }
        scene.isLoaded = true;
        runtime.AwakePending();
    }

    /// <summary>Loads the scene at the end of this frame.</summary>
    public void LoadScene(string sceneName)
    {
        var op = new AsyncOperation(sceneName) { FramesPrepared = PrepareFrames };
        pending.Add(op);
    }

    /// <summary>Starts a background load; it enters the scene once progress reached 0.9 and activation is allowed.</summary>
    public AsyncOperation LoadSceneAsync(string sceneName)
    {
        var op = new AsyncOperation(sceneName);
        pending.Add(op);
        return op;
    }

    internal void MoveToPersistent(GameObject go)
    {
        var root = go;
        while (root.transform.parent != null) root = root.transform.parent.gameObject;
        root.scene.RemoveRoot(root);
        persistentScene.AddRoot(root);
        root.SetSceneRecursive(persistentScene);
    }

    /// <summary>Advances background loads; called once per frame after destroys.</summary>
    internal void ProcessLoads()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            var op = pending[i];
            if (op.FramesPrepared < PrepareFrames)
            {
                op.FramesPrepared++;
                op.progress = 0.9f * op.FramesPrepared / PrepareFrames;
                continue;
            }
            op.progress = 0.9f;
            if (!op.allowSceneActivation) continue;
            pending.RemoveAt(i);
            LoadSceneImmediate(op.SceneName);
            op.progress = 1f;
            op.isDone = true;
            return;
        }
    }

    private void TearDown(Scene scene)
    {
        foreach (var root in scene.GetRootGameObjects()) root.Destroy();
        runtime.FlushDestroys();
        scene.isLoaded = false;
    }

    public IEnumerable<Scene> LoadedScenes()
    {
        // While a scene is built it already is the active scene; listing it twice would find its objects twice.
        if (building != null && building != activeScene) yield return building;
        yield return activeScene;
        yield return persistentScene;
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in LoadedScenes())
            foreach (var root in scene.Roots)
            {
                var found = root.GetComponentInChildren<T>(includeInactive);
                if (found != null) return found;
            }
        return null;
    }

    public T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var scene in LoadedScenes())
            foreach (var root in scene.Roots)
                root.CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    public GameObject? FindByName(string name) => FindFirst(go => go.name == name);
    public GameObject? FindByTag(string tag) => FindFirst(go => go.tag == tag);

    public GameObject[] FindAllByTag(string tag)
    {
        var list = new List<GameObject>();
        foreach (var scene in LoadedScenes())
            foreach (var root in scene.Roots) Walk(root, go => { if (go.tag == tag) list.Add(go); return false; });
        return list.ToArray();
    }

    private GameObject? FindFirst(Func<GameObject, bool> match)
    {
        GameObject? hit = null;
        foreach (var scene in LoadedScenes())
            foreach (var root in scene.Roots)
                if (Walk(root, go => { if (match(go)) { hit = go; return true; } return false; })) return hit;
        return null;
    }

    private static bool Walk(GameObject go, Func<GameObject, bool> visit)
    {
        if (!go.activeInHierarchy || go.IsDestroyed) return false;
        if (visit(go)) return true;
        foreach (var c in go.transform.Children)
            if (Walk(c.gameObject, visit)) return true;
        return false;
    }
}
