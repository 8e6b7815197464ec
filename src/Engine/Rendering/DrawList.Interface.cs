/*
 * Turns the canvas trees into draw commands, after the world's commands in the same list.
 * AddInterface lays out each root canvas, then Visit walks it depth-first, emitting a parent's
 * graphic before its children so that they cover it. Group alpha multiplies on the way down, and a
 * mask brackets its subtree with PushClip and PopClip, which must stay balanced because the clip
 * stack is shared by the whole walk. Images become quads or triangles and texts become one command
 * each; quads and texts pass through Place, which drops those that cannot touch the current clip.
 */
using System.Numerics;

namespace IdleArcher.Engine;

public sealed partial class DrawList
{
    private readonly List<Canvas> canvases = new();
    /// <summary>
    /// Entries below clipDepth are live. Each is already cut to the one beneath it, so the top
    /// entry alone is the clip in effect.
    /// </summary>
    private Rect[] clips = new Rect[8];
    private int clipDepth;

    private Rect CurrentClip => clipDepth == 0 ? FrameRect : clips[clipDepth - 1];

    private static Rect FrameRect => new(0, 0, Canvas.ReferenceWidth, Canvas.ReferenceHeight);

    private void AddInterface(IReadOnlyList<Behaviour> canvasBehaviours)
    {
        CanvasOrder.CollectRoots(canvasBehaviours, canvases);
        for (var i = 0; i < canvases.Count; i++)
        {
            var root = canvases[i].transform;
            // Must come before Visit, which copies the resulting rectangles into commands.
            LayoutPass.Run(root);
            Visit(root, 1f);
        }
        // The list is reused, so emptying it keeps it from holding on to canvases between frames.
        canvases.Clear();
    }

    /// <summary>
    /// The alpha passed in is the product of the enclosing groups' alphas. An inactive object ends
    /// the walk for its whole subtree, while a plain Transform draws nothing itself but still leads
    /// to its children.
    /// </summary>
    private void Visit(Transform t, float alpha)
    {
        var go = t.gameObject;
        if (go.IsDestroyed || !go.activeInHierarchy) return;
        Mask? mask = null;
        if (t is RectTransform rt)
        {
            rt.Refresh();
            Graphic? graphic = null;
            var components = go.Components;
            // Drawing waits until this loop ends, so a CanvasGroup affects the graphic whichever
            // comes first in the list. Several groups multiply, the first enabled graphic wins,
            // and the last enabled mask wins.
            for (var i = 0; i < components.Count; i++)
            {
                var comp = components[i];
                if (comp is CanvasGroup g && g.isActiveAndEnabled) alpha *= g.alpha;
                else if (comp is Graphic gr && graphic == null && gr.isActiveAndEnabled) graphic = gr;
                else if (comp is Mask m && m.isActiveAndEnabled) mask = m;
            }
            // Children could only multiply this zero further, so the subtree is skipped. Leaving
            // before PushClip keeps the clip stack balanced.
            if (alpha <= 0) return;
            // The mask's own graphic is emitted before its clip is pushed, so only enclosing masks
            // cut it.
            if (graphic != null && (mask == null || mask.showMaskGraphic)) AddGraphic(graphic, rt, alpha);
            if (mask != null) PushClip(rt.CanvasRect);
        }
        for (var i = 0; i < t.childCount; i++) Visit(t.GetChild(i), alpha);
        if (mask != null) PopClip();
    }

    private void AddGraphic(Graphic graphic, RectTransform rt, float alpha)
    {
        // For an image this product is the final tint. For text it only decides whether to draw,
        // and AddText builds its own tint from the bare alpha.
        var color = graphic.color * graphic.stateTint;
        color = color with { a = color.a * alpha };
        if (color.a <= 0) return;
        if (graphic is Image image) AddImage(image, rt, color);
        else if (graphic is Text text) AddText(text, rt, alpha);
    }

    private void AddImage(Image image, RectTransform rt, Color color)
    {
        var r = rt.rect;
        var sprite = image.sprite;
        var whole = sprite == null ? Rect.zero : new Rect(0, 0, sprite.Width, sprite.Height);
        switch (image.type)
        {
            // A sliced image without a sprite or borders falls through to the default case and is
            // drawn as one plain quad.
            case ImageType.Sliced when sprite != null && sprite.Border != Vector4.Zero:
                AddSliced(rt, r, sprite, color);
                break;
            case ImageType.Filled:
                AddFilled(image, rt, r, whole, color);
                break;
            default:
                AddQuad(rt, image.preserveAspect && sprite != null ? FitAspect(r, sprite) : r, sprite, whole, color);
                break;
        }
    }

    private void AddFilled(Image image, RectTransform rt, Rect r, Rect whole, Color color)
    {
        var f = Math.Clamp(image.fillAmount, 0f, 1f);
        if (f <= 0) return;
        var sprite = image.sprite;
        switch (image.fillMethod)
        {
            case FillMethod.Horizontal:
                AddQuad(rt, r with { width = r.width * f }, sprite, whole with { width = whole.width * f }, color);
                break;
            case FillMethod.Vertical:
                // Fills from the bottom up, but source rows run downwards, so the source starts
                // part-way down: a sprite 100 pixels high at 0.25 shows rows 75 to 100.
                AddQuad(rt, r with { height = r.height * f }, sprite,
                    new Rect(0, whole.height * (1 - f), whole.width, whole.height * f), color);
                break;
            default:
                // A full pie is the whole rectangle, so one quad replaces the triangles.
                if (f >= 1) AddQuad(rt, r, sprite, whole, color);
                else AddRadial(rt, r, sprite, whole, color, f);
                break;
        }
    }

    /// <summary>Nine pieces: corners keep their pixel size (shrunk evenly when the rectangle is too small), edges and centre stretch.</summary>
    private void AddSliced(RectTransform rt, Rect r, Sprite sprite, Color color)
    {
        var b = sprite.Border;
        // X and Z are the left and right borders, Y and W the bottom and top. Borders of 30 and 30
        // in a width of 40 give a factor of 2/3, so each corner becomes 20 wide and the middle
        // column vanishes.
        var kx = b.X + b.Z > r.width && b.X + b.Z > 0 ? r.width / (b.X + b.Z) : 1f;
        var ky = b.Y + b.W > r.height && b.Y + b.W > 0 ? r.height / (b.Y + b.W) : 1f;
        Span<float> xs = stackalloc float[] { r.xMin, r.xMin + b.X * kx, r.xMax - b.Z * kx, r.xMax };
        Span<float> ys = stackalloc float[] { r.yMin, r.yMin + b.Y * ky, r.yMax - b.W * ky, r.yMax };
        Span<float> sx = stackalloc float[] { 0, b.X, sprite.Width - b.Z, sprite.Width };
        // Source rows run top-down, so the bottom piece reads the last rows.
        Span<float> sy = stackalloc float[] { sprite.Height, sprite.Height - b.Y, b.W, 0 };
        for (var j = 0; j < 3; j++)
            for (var i = 0; i < 3; i++)
            {
                var dest = Rect.MinMax(xs[i], ys[j], xs[i + 1], ys[j + 1]);
                // Skips pieces with a zero border or a middle squeezed to nothing.
                if (dest.width <= 0 || dest.height <= 0) continue;
                var source = Rect.MinMax(sx[i], sy[j + 1], sx[i + 1], sy[j]);
                AddQuad(rt, dest, sprite, source, color);
            }
    }

    /// <summary>A pie from the top, clockwise, cut into triangles whose outer edges each lie on one side of the rectangle.</summary>
    private void AddRadial(RectTransform rt, Rect r, Sprite? sprite, Rect whole, Color color, float fill)
    {
        var centre = r.center;
        var hw = r.width / 2;
        var hh = r.height / 2;
        var end = fill * MathF.Tau;
        // The angle from straight up to the top-right corner, 45 degrees for a square. Breaking
        // the pie at each corner keeps a triangle's outer edge from cutting across it: a square at
        // fill 0.25 gives triangles for 0 to 45 and 45 to 90 degrees.
        var corner = MathF.Atan2(hw, hh);
        Span<float> breaks = stackalloc float[] { corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner, MathF.Tau };
        var a0 = 0f;
        var p0 = RadialEdge(centre, hw, hh, 0);
        for (var i = 0; i < breaks.Length && a0 < end; i++)
        {
            var a1 = Math.Min(breaks[i], end);
            if (a1 <= a0) continue;
            var p1 = RadialEdge(centre, hw, hh, a1);
            AddTriangle(rt, r, whole, sprite, color, centre, p0, p1);
            a0 = a1;
            p0 = p1;
        }
    }

    /// <summary>
    /// Finds where a ray leaves the rectangle, with the angle measured clockwise from up, hence
    /// sine for x and cosine for y. The nearer side wins: with hw 50 and hh 100, 90 degrees ends 50
    /// to the right. A ray parallel to a side gets a huge distance instead of a division by zero.
    /// </summary>
    private static Vector2 RadialEdge(Vector2 centre, float hw, float hh, float angle)
    {
        var (s, c) = MathF.SinCos(angle);
        var tx = MathF.Abs(s) > 1e-6f ? hw / MathF.Abs(s) : float.MaxValue;
        var ty = MathF.Abs(c) > 1e-6f ? hh / MathF.Abs(c) : float.MaxValue;
        var t = Math.Min(tx, ty);
        return centre + new Vector2(s * t, c * t);
    }

    private void AddTriangle(RectTransform rt, Rect r, Rect whole, Sprite? sprite, Color color, Vector2 a, Vector2 b, Vector2 c)
    {
        ref var cmd = ref Next(DrawCommandKind.Triangle);
        cmd.Sprite = sprite;
        cmd.Color = color;
        // ToCanvas is applied to each corner, so the command needs no separate rotation.
        cmd.A = rt.ToCanvas(a.X, a.Y);
        cmd.B = rt.ToCanvas(b.X, b.Y);
        cmd.C = rt.ToCanvas(c.X, c.Y);
        cmd.UvA = ToUv(r, whole, a);
        cmd.UvB = ToUv(r, whole, b);
        cmd.UvC = ToUv(r, whole, c);
    }

    /// <summary>
    /// Local y runs up and sprite rows run down, so the top edge maps to row 0.
    /// </summary>
    private static Vector2 ToUv(Rect r, Rect whole, Vector2 p) =>
        new((p.X - r.x) / r.width * whole.width, (1 - (p.Y - r.y) / r.height) * whole.height);

    private void AddQuad(RectTransform rt, Rect local, Sprite? sprite, Rect source, Color color)
    {
        if (!Place(rt, local, out var dest, out var rotation, out var flipX, out var flipY)) return;
        // The reference points into the command array, which Next may replace when it grows, so
        // fill it before the next call to Next.
        ref var c = ref Next(DrawCommandKind.Quad);
        c.Rect = dest;
        c.Rotation = rotation;
        c.Sprite = sprite;
        c.Source = source;
        c.Color = color;
        c.FlipX = flipX;
        c.FlipY = flipY;
    }

    private void AddText(Text text, RectTransform rt, float alpha)
    {
        var layout = text.GetLayout();
        if (layout.SegmentCount == 0) return;
        var local = rt.rect;
        if (!Place(rt, local, out var dest, out var rotation, out _, out _)) return;
        ref var c = ref Next(DrawCommandKind.Text);
        c.Rect = dest;
        c.Rotation = rotation;
        c.Text = layout;
        // Both widths describe the same rectangle, so their ratio is the scale: a label 100 wide
        // placed 150 wide gives 1.5.
        c.TextScale = local.width > 0 ? dest.width / local.width : MathF.Abs(rt.lossyScale.X);
        c.Color = text.stateTint with { a = text.stateTint.a * alpha };
        c.Outline = text.outlineColor with { a = text.outlineColor.a * text.color.a * alpha };
    }

    /// <summary>A local rectangle of <paramref name="rt"/> on the canvas; false when it lies wholly outside the clip.</summary>
    private bool Place(RectTransform rt, Rect local, out Rect dest, out float rotation, out bool flipX, out bool flipY)
    {
        var centre = rt.ToCanvas(local.center.X, local.center.Y);
        var scale = rt.lossyScale;
        var w = local.width * MathF.Abs(scale.X);
        var h = local.height * MathF.Abs(scale.Y);
        dest = new Rect(centre.X - w / 2, centre.Y - h / 2, w, h);
        rotation = rt.rotation;
        flipX = scale.X < 0;
        flipY = scale.Y < 0;
        if (w <= 0 || h <= 0) return false;
        // A turned rectangle stays within half its diagonal of its centre, so a square of that
        // reach is tested instead: 30 by 40 reaches 25. This may keep one that just misses the
        // clip, but does not drop one that touches it.
        var reach = rotation == 0 ? dest : Inflate(dest, 0.5f * MathF.Sqrt(w * w + h * h));
        return reach.Overlaps(CurrentClip);
    }

    private static Rect Inflate(Rect r, float reach)
    {
        var c = r.center;
        return new Rect(c.X - reach, c.Y - reach, reach * 2, reach * 2);
    }

    /// <summary>
    /// Largest centred rectangle of the sprite's proportions: a square sprite in 200 by 100 gets
    /// 100 by 100. Empty sizes come back unchanged, which avoids dividing by zero.
    /// </summary>
    private static Rect FitAspect(Rect r, Sprite sprite)
    {
        if (sprite.Width <= 0 || sprite.Height <= 0 || r.width <= 0 || r.height <= 0) return r;
        var aspect = (float)sprite.Width / sprite.Height;
        var w = Math.Min(r.width, r.height * aspect);
        var h = w / aspect;
        return new Rect(r.center.X - w / 2, r.center.Y - h / 2, w, h);
    }

    private void PushClip(Rect canvasRect)
    {
        var clip = canvasRect.Intersect(CurrentClip);
        if (clipDepth == clips.Length) Array.Resize(ref clips, clipDepth * 2);
        clips[clipDepth++] = clip;
        ref var c = ref Next(DrawCommandKind.PushClip);
        c.Rect = clip;
        c.ClipActive = true;
    }

    private void PopClip()
    {
        // Lowered first, so that CurrentClip below is the enclosing clip, or the frame when none
        // is left.
        clipDepth--;
        ref var c = ref Next(DrawCommandKind.PopClip);
        c.ClipActive = clipDepth > 0;
        c.Rect = CurrentClip;
    }
}
