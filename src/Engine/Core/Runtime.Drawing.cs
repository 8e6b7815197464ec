namespace IdleArcher.Engine;

public sealed partial class Runtime
{
    private DrawList? drawList;

    /// <summary>Behaviours in creation order, for the draw list and the event system to walk without a lookup.</summary>
    internal IReadOnlyList<Behaviour> Behaviours => all;

    /// <summary>The canvases among <see cref="Behaviours"/>, in creation order.</summary>
    internal IReadOnlyList<Behaviour> Canvases => canvasBehaviours;

    /// <summary>What to draw for the current state, in order; the same list object is refilled every call.</summary>
    public DrawList BuildDrawList()
    {
        drawList ??= new DrawList();
        drawList.Rebuild(all, canvasBehaviours);
        return drawList;
    }
}
