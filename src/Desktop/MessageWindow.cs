using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

namespace IdleArcher.Desktop;

/// <summary>
/// A small window with a few lines of text, for a window run that cannot start: someone who double-clicked the game
/// sees no console, so the reason has to be shown where they look.
/// </summary>
public static class MessageWindow
{
    private const int FontSize = 20;
    private const int LineGap = 8;
    private const int Margin = 24;
    private static readonly Color Background = new(28, 30, 38, 255);
    private static readonly Color Ink = new(235, 235, 240, 255);

    /// <summary>Shows <paramref name="lines"/> until the window is closed (or Enter or Escape pressed) or <paramref name="seconds"/> pass.</summary>
    public static void Show(string title, string dataRoot, IReadOnlyList<string> lines, double? seconds)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Margin * 2, Margin * 2, title);
        if (!Raylib.IsWindowReady()) return;
        Raylib.SetTargetFPS(30);
        var glyphs = CodePointSet.CreateBase();
        foreach (var line in lines) glyphs.Add(line);
        using (var fonts = new FontLibrary(dataRoot, glyphs))
        {
            foreach (var line in lines) fonts.Need(FontSize, line);
            var font = fonts.Get(FontSize).Font;
            FitWindow(font, lines);
            var shown = Stopwatch.StartNew();
            while (!Raylib.WindowShouldClose() && !Raylib.IsKeyPressed(KeyboardKey.Enter) && !(shown.Elapsed.TotalSeconds >= seconds))
                Draw(font, lines);
        }
        Raylib.CloseWindow();
    }

    private static void FitWindow(Font font, IReadOnlyList<string> lines)
    {
        var width = 0f;
        foreach (var line in lines) width = Math.Max(width, Raylib.MeasureTextEx(font, line, FontSize, 1).X);
        Raylib.SetWindowSize((int)width + Margin * 2, lines.Count * (FontSize + LineGap) - LineGap + Margin * 2);
    }

    private static void Draw(Font font, IReadOnlyList<string> lines)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Background);
        for (var i = 0; i < lines.Count; i++)
            Raylib.DrawTextEx(font, lines[i], new Vector2(Margin, Margin + i * (FontSize + LineGap)), FontSize, 1, Ink);
        Raylib.EndDrawing();
    }
}
