namespace IdleArcher.Engine;

/// <summary>
/// Everything to draw this frame, in order, in canvas units (1080x2280 reference frame, origin bottom-left, y up):
/// first the world (sprites and particles through the active camera, by sorting layer, order in layer, then
/// creation), then each canvas by sorting order, its tree depth-first in sibling order. The host only executes the
/// commands. The command array is kept between frames, so a steady scene builds with no allocation.
/// </summary>
public sealed partial class DrawList
{
    private DrawCommand[] commands = new DrawCommand[256];

    public int Count { get; private set; }

    public ReadOnlySpan<DrawCommand> Commands => new(commands, 0, Count);

    public ref readonly DrawCommand this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Count) throw new ArgumentOutOfRangeException(nameof(index));
            return ref commands[index];
        }
    }

    /// <summary>Colour to clear the frame with: the active camera's background, black without one.</summary>
    public Color ClearColor { get; private set; } = Color.black;

    /// <summary>The runtime's list, rebuilt for the current state of its scenes.</summary>
    public static DrawList Build(Runtime runtime) => runtime.BuildDrawList();

    internal void Rebuild(IReadOnlyList<Behaviour> behaviours, IReadOnlyList<Behaviour> canvasBehaviours)
    {
        Count = 0;
        clipDepth = 0;
        var camera = FindCamera(behaviours);
        ClearColor = camera?.backgroundColor ?? Color.black;
        if (camera != null) AddWorld(behaviours, camera);
        AddInterface(canvasBehaviours);
    }

    private ref DrawCommand Next(DrawCommandKind kind)
    {
        if (Count == commands.Length) Array.Resize(ref commands, commands.Length * 2);
        ref var c = ref commands[Count++];
        c = default;
        c.Kind = kind;
        return ref c;
    }

    private static Camera? FindCamera(IReadOnlyList<Behaviour> behaviours)
    {
        for (var i = 0; i < behaviours.Count; i++)
            if (behaviours[i] is Camera cam && cam.isActiveAndEnabled) return cam;
        return null;
    }
}
