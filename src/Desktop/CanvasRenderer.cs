using System.Numerics;
using IdleArcher.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;
using EngineColor = IdleArcher.Engine.Color;

namespace IdleArcher.Desktop;

/// <summary>
/// Executes a frame's draw commands into the canvas texture at the window's own scale (one canvas unit to
/// <see cref="Draw"/>'s scale in pixels), so text is drawn from a font loaded at the size it shows and never shrunk.
/// Commands come in canvas units with y up; the texture is y down, so every y is mirrored here. Decides nothing about
/// what is drawn.
/// </summary>
public sealed unsafe class CanvasRenderer
{
    private const float Height = Canvas.ReferenceHeight;

    private readonly FontLibrary fonts;
    private readonly TextureCache textures;
    private DrawList? list;
    private float scale = 1f;

    public CanvasRenderer(FontLibrary fonts, TextureCache textures)
    {
        this.fonts = fonts;
        this.textures = textures;
    }

    /// <summary>
    /// Builds this frame's commands, to be drawn at <paramref name="pixelsPerUnit"/>, and asks the fonts for every
    /// character at the size it will show.
    /// </summary>
    public void Prepare(Runtime runtime, float pixelsPerUnit)
    {
        list = DrawList.Build(runtime);
        scale = pixelsPerUnit > 0f ? pixelsPerUnit : 1f;
        var commands = list.Commands;
        for (var i = 0; i < commands.Length; i++)
        {
            var layout = commands[i].Text;
            if (commands[i].Kind != DrawCommandKind.Text || layout == null) continue;
            var fontSize = ShownFontSize(in commands[i]);
            if (fontSize * scale < 1f) continue;
            for (var s = 0; s < layout.SegmentCount; s++)
                fonts.Need(fontSize * scale, layout.GetSegment(s).Text);
        }
    }

    /// <summary>
    /// Clears to the camera's background and runs the commands built by <see cref="Prepare"/>, <paramref name="pixelsPerUnit"/>
    /// texture pixels to a canvas unit.
    /// </summary>
    public void Draw(float pixelsPerUnit)
    {
        if (list == null) return;
        scale = pixelsPerUnit > 0f ? pixelsPerUnit : 1f;
        // The canvas is opaque: its alpha must stay 1 for the window and for screenshots.
        Raylib.ClearBackground(ToRaylib(list.ClearColor.WithAlpha(1f)));
        Rlgl.PushMatrix();
        Rlgl.Scalef(scale, scale, 1f);
        var commands = list.Commands;
        for (var i = 0; i < commands.Length; i++) Execute(in commands[i]);
        Rlgl.PopMatrix();
        Raylib.EndScissorMode();
    }

    private void Execute(in DrawCommand c)
    {
        switch (c.Kind)
        {
            case DrawCommandKind.Quad: DrawQuad(in c); break;
            case DrawCommandKind.Triangle: DrawTriangle(in c); break;
            case DrawCommandKind.Text: DrawText(in c); break;
            case DrawCommandKind.PushClip: BeginClip(c.Rect); break;
            case DrawCommandKind.PopClip:
                Raylib.EndScissorMode();
                if (c.ClipActive) BeginClip(c.Rect);
                break;
        }
    }

    private void DrawQuad(in DrawCommand c)
    {
        var r = c.Rect;
        // Centre and turn: the canvas turns counter-clockwise with y up, the texture the other way.
        var dest = new Rectangle(r.x + r.width * 0.5f, Height - (r.y + r.height * 0.5f), r.width, r.height);
        var origin = new Vector2(r.width * 0.5f, r.height * 0.5f);
        var texture = c.Sprite == null ? null : textures.Get(c.Sprite);
        if (texture is not { } tex)
        {
            Raylib.DrawRectanglePro(dest, origin, -c.Rotation, ToRaylib(c.Color));
            return;
        }
        Raylib.DrawTexturePro(tex, SourceOnTexture(c, tex), dest, origin, -c.Rotation, ToRaylib(c.Color));
    }

    /// <summary>The command's source in texture pixels (a PNG may differ in size from the sprite), flips as negative extents.</summary>
    private static Rectangle SourceOnTexture(in DrawCommand c, Texture2D tex)
    {
        var sprite = c.Sprite!;
        var sx = sprite.Width > 0 ? tex.Width / (float)sprite.Width : 1f;
        var sy = sprite.Height > 0 ? tex.Height / (float)sprite.Height : 1f;
        var s = c.Source;
        var width = s.width * sx;
        var height = s.height * sy;
        return new Rectangle(s.x * sx, s.y * sy, c.FlipX ? -width : width, c.FlipY ? -height : height);
    }

    private void DrawTriangle(in DrawCommand c)
    {
        var colour = ToRaylib(c.Color);
        var a = ToScreen(c.A);
        var b = ToScreen(c.B);
        var d = ToScreen(c.C);
        var (uvB, uvC) = (c.UvB, c.UvC);
        // Back faces are culled: the corners must turn counter-clockwise as seen on screen, whatever order they came in.
        if (Cross(b - a, d - a) > 0) { (b, d) = (d, b); (uvB, uvC) = (uvC, uvB); }
        var texture = c.Sprite == null ? null : textures.Get(c.Sprite);
        if (texture is not { } tex)
        {
            Raylib.DrawTriangle(a, b, d, colour);
            return;
        }
        var sprite = c.Sprite!;
        var scale = new Vector2(1f / MathF.Max(1, sprite.Width), 1f / MathF.Max(1, sprite.Height));
        // As the library draws its own triangles: a quad with one corner doubled, so the batch keeps its texture.
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        Vertex(a, c.UvA * scale);
        Vertex(b, uvB * scale);
        Vertex(b, uvB * scale);
        Vertex(d, uvC * scale);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static float Cross(Vector2 p, Vector2 q) => p.X * q.Y - p.Y * q.X;

    private static void Vertex(Vector2 screen, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(screen.X, screen.Y);
    }

    private void DrawText(in DrawCommand c)
    {
        var layout = c.Text;
        if (layout == null || layout.SegmentCount == 0) return;
        var textScale = c.TextScale > 0 ? c.TextScale : 1f;
        var fontSize = ShownFontSize(in c);
        if (fontSize * scale < 1f) return;
        // Glyphs come from a font of the size they show in pixels; they are placed by the canvas-size metrics the
        // layout was measured with, so a line is exactly as long as it was measured.
        var face = fonts.Get(fontSize * scale);
        var metricSize = fonts.PixelSizeFor(fontSize);
        var topLeft = new Vector2(c.Rect.x, Height - (c.Rect.y + c.Rect.height));
        var turned = c.Rotation != 0;
        if (turned) BeginTurn(c.Rect, c.Rotation);
        // Glyphs sit centred in their line box.
        var lineInset = (layout.LineHeight - layout.FontSize) * 0.5f * textScale;
        for (var i = 0; i < layout.SegmentCount; i++)
        {
            var segment = layout.GetSegment(i);
            var at = topLeft + segment.Offset * textScale + new Vector2(0, lineInset);
            DrawSegment(face, metricSize, segment, at, fontSize, c);
        }
        if (turned) Rlgl.PopMatrix();
    }

    private void DrawSegment(LoadedFont face, int metricSize, in TextSegment segment, Vector2 at, float fontSize, in DrawCommand c)
    {
        if (segment.Text.Length == 0) return;
        var pixel = 1f / scale;
        if (c.Outline.a > 0)
        {
            var width = MathF.Max(pixel, MathF.Round(fontSize / 16f * scale) * pixel);
            var outline = ToRaylib(c.Outline * new EngineColor(1, 1, 1, segment.Color.a * c.Color.a));
            for (var dx = -1; dx <= 1; dx++)
                for (var dy = -1; dy <= 1; dy++)
                    if (dx != 0 || dy != 0) Glyphs(face, metricSize, segment.Text, at + new Vector2(dx, dy) * width, fontSize, outline);
        }
        var colour = ToRaylib(segment.Color * c.Color);
        Glyphs(face, metricSize, segment.Text, at, fontSize, colour);
        // No bold face is shipped: a second pass a pixel or two over thickens the strokes.
        if (segment.Bold) Glyphs(face, metricSize, segment.Text, at + new Vector2(MathF.Max(pixel, MathF.Round(fontSize / 24f * scale) * pixel), 0), fontSize, colour);
    }

    private void Glyphs(LoadedFont face, int metricSize, string text, Vector2 at, float fontSize, Color colour)
    {
        var advanceScale = fontSize / metricSize;
        var y = Snap(at.Y);
        var x = at.X;
        foreach (var rune in text.EnumerateRunes())
        {
            var codePoint = rune.Value;
            if (codePoint != ' ' && codePoint != '\t') Raylib.DrawTextCodepoint(face.PageFor(codePoint), codePoint, new Vector2(Snap(x), y), fontSize, colour);
            x += fonts.AdvanceOf(metricSize, codePoint) * advanceScale;
        }
    }

    /// <summary>The text's size in canvas units as drawn.</summary>
    private static float ShownFontSize(in DrawCommand c) => c.Text!.FontSize * (c.TextScale > 0 ? c.TextScale : 1f);

    /// <summary>A canvas coordinate moved onto the texture's pixel grid, where glyphs are sharpest.</summary>
    private float Snap(float canvasUnits) => MathF.Round(canvasUnits * scale) / scale;

    private static void BeginTurn(Rect r, float degrees)
    {
        var cx = r.x + r.width * 0.5f;
        var cy = Height - (r.y + r.height * 0.5f);
        Rlgl.PushMatrix();
        Rlgl.Translatef(cx, cy, 0);
        Rlgl.Rotatef(-degrees, 0, 0, 1);
        Rlgl.Translatef(-cx, -cy, 0);
    }

    private void BeginClip(Rect r)
    {
        // Scissor boxes are in texture pixels, outside the drawing scale.
        var x0 = (int)MathF.Floor(r.x * scale);
        var y0 = (int)MathF.Floor((Height - r.yMax) * scale);
        var x1 = (int)MathF.Ceiling(r.xMax * scale);
        var y1 = (int)MathF.Ceiling((Height - r.y) * scale);
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private static Vector2 ToScreen(Vector2 canvas) => new(canvas.X, Height - canvas.Y);

    private static Color ToRaylib(EngineColor c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Color(r, g, b, a);
    }
}
