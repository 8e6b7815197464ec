using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// A quiet, cached search for an optional scene object (the damage numbers, the drop launcher): unlike the managers'
/// accessor it logs nothing when the object is absent, and it searches at most once per frame while it is.
/// </summary>
public static class SceneLookup<T> where T : Behaviour
{
    private static T? found;
    private static Runtime? foundIn;
    private static int missedFrame = -1;

    /// <summary>The active object of type <typeparamref name="T"/> in the current runtime, or null.</summary>
    public static T? Current
    {
        get
        {
            if (!Runtime.HasCurrent) return null;
            var runtime = Runtime.Current;
            if (ReferenceEquals(foundIn, runtime) && Component.IsAlive(found) && found!.isActiveAndEnabled) return found;
            if (ReferenceEquals(foundIn, runtime) && found == null && missedFrame == Time.frameCount) return null;
            foundIn = runtime;
            found = Component.FindObjectOfType<T>();
            missedFrame = found == null ? Time.frameCount : -1;
            return found;
        }
    }
}
