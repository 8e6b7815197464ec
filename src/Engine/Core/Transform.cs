/*
 * Stores each object's local placement and its parent and child links, and works out world values
 * by walking up the parents on every read. World setters convert the value into the parent's space
 * before storing it. TransformPoint and InverseTransformPoint are the two recursive halves of that
 * conversion, so a change to the order of steps in one must be mirrored in the other. SetParent
 * updates both ends of a link together, and the order of the child list is the sibling order.
 */
using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>Position, rotation (degrees about Z) and scale, relative to the parent.</summary>
public class Transform : Component
{
    private Vector3 localPos;
    private float localRot;
    private Vector3 localScl = Vector3.One;
    internal Transform? parentTransform;
    internal readonly List<Transform> children = new();

    public Transform? parent => parentTransform;
    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public IReadOnlyList<Transform> Children => children;

    public Vector3 localPosition { get => localPos; set => localPos = value; }
    public float localRotation { get => localRot; set => localRot = value; }
    public Vector3 localScale { get => localScl; set => localScl = value; }

    /// <summary>World position; rotation and scale of parents apply (2D: rotation about Z).</summary>
    public Vector3 position
    {
        get => parentTransform == null ? localPos : parentTransform.TransformPoint(localPos);
        set => localPos = parentTransform == null ? value : parentTransform.InverseTransformPoint(value);
    }

    public float rotation
    {
        get => parentTransform == null ? localRot : parentTransform.rotation + localRot;
        set => localRot = parentTransform == null ? value : value - parentTransform.rotation;
    }

    /// <summary>
    /// Multiplies scales axis by axis up the chain and ignores rotation, so it is inexact when a
    /// rotated child sits under an unevenly scaled parent.
    /// </summary>
    public Vector3 lossyScale
    {
        get
        {
            var s = localScl;
            for (var p = parentTransform; p != null; p = p.parentTransform) s *= p.localScl;
            return s;
        }
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        // Scale, then rotate, then translate: local (1, 0) with scale 2, rotation 90 and position
        // (5, 0) becomes (2, 0), (0, 2), then (5, 2) in the parent's space.
        var scaled = new Vector3(local.X * localScl.X, local.Y * localScl.Y, local.Z * localScl.Z);
        var rotated = Rotate(scaled, localRot);
        var p = localPos + rotated;
        return parentTransform == null ? p : parentTransform.TransformPoint(p);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // The outermost parent is undone first, then this transform's translation, rotation and
        // scale in turn.
        var p = parentTransform == null ? world : parentTransform.InverseTransformPoint(world);
        var unrotated = Rotate(p - localPos, -localRot);
        return new Vector3(Div(unrotated.X, localScl.X), Div(unrotated.Y, localScl.Y), Div(unrotated.Z, localScl.Z));
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = false)
    {
        if (newParent == parentTransform) return;
        // A cycle would make every walk up the parents endless; checking before any change leaves
        // the hierarchy intact on a throw.
        for (var p = newParent; p != null; p = p.parentTransform)
            if (p == this) throw new InvalidOperationException("A transform cannot be parented under itself.");
        // Read before the links change, because the getter goes through the current parent. Only
        // position can be preserved; local rotation and scale stay as they are.
        var world = position;
        parentTransform?.children.Remove(this);
        parentTransform = newParent;
        newParent?.children.Add(this);
        RectTransform.ShapeChanged();
        gameObject.OnParentChanged();
        if (worldPositionStays) position = world;
    }

    public void SetSiblingIndex(int index)
    {
        if (parentTransform == null) return;
        var list = parentTransform.children;
        list.Remove(this);
        // The count is taken after removal, so with three siblings int.MaxValue clamps to 2, which
        // appends.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public int GetSiblingIndex() => parentTransform?.children.IndexOf(this) ?? 0;

    /// <summary>Finds a descendant by name or by a "a/b/c" path.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            // Each part is matched against direct children only; the first match is taken, with no
            // backtracking.
            Transform? next = null;
            foreach (var c in current.children)
                if (c.gameObject.name == part) { next = c; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    public void Translate(Vector3 delta) => localPos += delta;

    private static Vector3 Rotate(Vector3 v, float degrees)
    {
        if (degrees == 0) return v;
        var r = degrees * MathF.PI / 180f;
        var (s, c) = MathF.SinCos(r);
        return new Vector3(v.X * c - v.Y * s, v.X * s + v.Y * c, v.Z);
    }

    /// <summary>
    /// An axis scaled to zero yields 0 instead of infinity or NaN.
    /// </summary>
    private static float Div(float a, float b) => b == 0 ? 0 : a / b;
}
