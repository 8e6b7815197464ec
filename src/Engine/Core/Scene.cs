namespace IdleArcher.Engine;

/// <summary>A named set of root objects, built in code by its scene builder.</summary>
public sealed class Scene
{
    private readonly List<GameObject> roots = new();

    public string name { get; }
    public bool isLoaded { get; internal set; }
    public IReadOnlyList<GameObject> Roots => roots;

    internal Scene(string name) { this.name = name; }

    internal void AddRoot(GameObject go) { if (!roots.Contains(go)) roots.Add(go); }
    internal void RemoveRoot(GameObject go) => roots.Remove(go);

    public GameObject[] GetRootGameObjects() => roots.ToArray();

    public override string ToString() => name;
}
