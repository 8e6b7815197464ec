namespace IdleArcher.Engine;

/// <summary>A background scene load. Progress stops at 0.9 until <see cref="allowSceneActivation"/> is set.</summary>
public sealed class AsyncOperation
{
    internal string SceneName { get; }
    internal int FramesPrepared;

    public float progress { get; internal set; }
    public bool isDone { get; internal set; }
    public bool allowSceneActivation { get; set; } = true;

    internal AsyncOperation(string sceneName) { SceneName = sceneName; }
}
