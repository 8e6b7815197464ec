/*
 * Turns sprite renderers and particle emitters into quads, ahead of the interface. CollectWorld
 * gathers the visible ones into an array reused between frames, AddWorld sorts that array so that
 * later items cover earlier ones, and each item is then projected through the camera. An emitter
 * holds a single place in the order, so its particles are drawn together. Quads that cannot reach
 * the frame are dropped before they take a command.
 */
using System.Numerics;

namespace IdleArcher.Engine;

public sealed partial class DrawList
{
    private WorldItem[] worldItems = new WorldItem[128];
    // A cached delegate: sorting through an IComparer would wrap it in a new delegate on every call.
    private static readonly Comparison<WorldItem> WorldOrder = CompareWorld;

    private void AddWorld(IReadOnlyList<Behaviour> behaviours, Camera camera)
    {
        var n = CollectWorld(behaviours);
        worldItems.AsSpan(0, n).Sort(WorldOrder);
        // A camera 10 world units high gives 2280 / 10 = 228 canvas units per world unit. One
        // factor serves both axes because the camera's 9:19 frame has the same proportions as the
        // canvas.
        var unitsPerWorld = Canvas.ReferenceHeight / camera.WorldHeight;
        for (var i = 0; i < n; i++)
        {
            var source = worldItems[i].Source;
            // The array outlives the frame, so the reference is cleared to avoid keeping a removed
            // object alive.
            worldItems[i].Source = null!;
            // The cast in the other branch relies on CollectWorld admitting just these two types.
            if (source is SpriteRenderer r) AddSprite(r, camera, unitsPerWorld);
            else AddParticles((ParticleEmitter)source, camera, unitsPerWorld);
        }
    }

    private int CollectWorld(IReadOnlyList<Behaviour> behaviours)
    {
        var n = 0;
        for (var i = 0; i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            string layer;
            int order;
            if (b is SpriteRenderer r) { if (r.sprite == null) continue; layer = r.sortingLayerName; order = r.sortingOrder; }
            else if (b is ParticleEmitter e) { if (e.ParticleCount == 0) continue; layer = e.sortingLayerName; order = e.sortingOrder; }
            else continue;
            if (!b.isActiveAndEnabled) continue;
            if (n == worldItems.Length) Array.Resize(ref worldItems, n * 2);
            // The index in the behaviour list becomes the tie-breaker between items of equal layer
            // and order.
            worldItems[n++] = new WorldItem(SortingLayers.IndexOf(layer), order, i, b);
        }
        return n;
    }

    private void AddSprite(SpriteRenderer r, Camera camera, float unitsPerWorld)
    {
        var sprite = r.sprite!;
        var t = r.transform;
        var scale = t.lossyScale;
        var rotation = t.rotation;
        var size = sprite.WorldSize;
        // Rotation is about the sprite's centre on the host side, so the pivot's offset is rotated here.
        var offset = Rotate(new Vector2((0.5f - sprite.Pivot.X) * size.X * scale.X, (0.5f - sprite.Pivot.Y) * size.Y * scale.Y), rotation);
        // The transform's position is where the pivot sits, so the offset leads from there to the
        // centre: a sprite 2 units high with its pivot at the bottom middle has its centre 1 unit
        // higher. The offset uses the signed scale, so mirroring moves the centre to the other
        // side of the pivot.
        var world = t.position + new Vector3(offset, 0);
        var centre = camera.WorldToCanvas(world, Canvas.ReferenceSize);
        var w = size.X * MathF.Abs(scale.X) * unitsPerWorld;
        var h = size.Y * MathF.Abs(scale.Y) * unitsPerWorld;
        if (!OnFrame(centre, w, h)) return;
        ref var c = ref Next(DrawCommandKind.Quad);
        c.Rect = new Rect(centre.X - w / 2, centre.Y - h / 2, w, h);
        c.Rotation = rotation;
        c.Sprite = sprite;
        c.Source = new Rect(0, 0, sprite.Width, sprite.Height);
        c.Color = r.color;
        // A negative scale mirrors too, so together with the renderer's own flip it cancels out.
        // The size above uses the absolute scale.
        c.FlipX = r.flipX ^ (scale.X < 0);
        c.FlipY = r.flipY ^ (scale.Y < 0);
    }

    private void AddParticles(ParticleEmitter e, Camera camera, float unitsPerWorld)
    {
        var sprite = e.sprite;
        // A particle's size is its height; the width follows the picture, or equals the height
        // without one.
        var aspect = sprite == null || sprite.Height == 0 ? 1f : (float)sprite.Width / sprite.Height;
        var source = sprite == null ? Rect.zero : new Rect(0, 0, sprite.Width, sprite.Height);
        for (var i = 0; i < e.ParticleCount; i++)
        {
            var p = e.GetParticle(i);
            var centre = camera.WorldToCanvas(new Vector3(p.position, 0), Canvas.ReferenceSize);
            var h = p.size * unitsPerWorld;
            var w = h * aspect;
            if (!OnFrame(centre, w, h)) continue;
            ref var c = ref Next(DrawCommandKind.Quad);
            c.Rect = new Rect(centre.X - w / 2, centre.Y - h / 2, w, h);
            c.Rotation = p.rotation;
            c.Sprite = sprite;
            c.Source = source;
            c.Color = p.color;
        }
    }

    /// <summary>Whether a quad of that centre and size, turned any way, can touch the frame.</summary>
    private static bool OnFrame(Vector2 centre, float w, float h)
    {
        // Half the diagonal covers every rotation: a 60 by 80 quad reaches 50, so a centre at x =
        // -40 is kept and one at -60 is dropped.
        var reach = 0.5f * MathF.Sqrt(w * w + h * h);
        return centre.X + reach >= 0 && centre.X - reach <= Canvas.ReferenceWidth
            && centre.Y + reach >= 0 && centre.Y - reach <= Canvas.ReferenceHeight;
    }

    /// <summary>
    /// Positive angles turn counter-clockwise with y up: (1, 0) at 90 degrees becomes (0, 1).
    /// </summary>
    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0) return v;
        var (s, c) = MathF.SinCos(degrees * MathF.PI / 180f);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    private static int CompareWorld(WorldItem x, WorldItem y)
    {
        if (x.Layer != y.Layer) return x.Layer.CompareTo(y.Layer);
        if (x.Order != y.Order) return x.Order.CompareTo(y.Order);
        // The sort is not stable, so without this last key equal items could swap places between
        // frames and flicker.
        return x.Serial.CompareTo(y.Serial);
    }

    private struct WorldItem(int layer, int order, int serial, Behaviour source)
    {
        public readonly int Layer = layer;
        public readonly int Order = order;
        public readonly int Serial = serial;
        public Behaviour Source = source;
    }
}
