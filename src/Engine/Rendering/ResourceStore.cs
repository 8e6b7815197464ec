namespace IdleArcher.Engine;

/// <summary>Loads resources by path under the data folder.</summary>
public sealed class ResourceStore
{
    public string Root { get; }
    public ResourceStore(string root) { Root = root; }
}
