using System.Diagnostics;
using System.Numerics;
using IdleArcher.Engine;
using IdleArcher.Game;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Debug = IdleArcher.Engine.Debug;

namespace IdleArcher.Desktop;

/// <summary>
/// Plays the game in a resizable window: 30 frames a second, the 9:19 canvas letterboxed into the window and drawn at
/// the size it shows, the mouse as the touch pointer. The window opens at 9:19 within nine tenths of the monitor.
/// Mouse presses and releases are latched as they arrive and typed characters at each of several polls between
/// frames, so neither a short click nor a keystroke is lost; the game gets them one change per frame.
/// </summary>
public sealed class WindowHost : IDisposable
{
    /// <summary>The opening size when the monitor's size is unknown.</summary>
    public const int StartWidth = 540;
    public const int StartHeight = 1140;
    public const double FrameSeconds = 1.0 / 30.0;
    public const float MaxFrameDelta = 0.1f;
    public const double DefaultScreenshotSeconds = 5;
    private const int PollMilliseconds = 4;

    private static readonly Vector2 CanvasSize = Canvas.ReferenceSize;

    private readonly Runtime runtime;
    // Sized to the canvas's place in the window, and remade when that changes.
    private RenderTexture2D canvas;
    private readonly FontLibrary fonts;
    private readonly TextureCache textures;
    private readonly IAudioService audio;
    private readonly CanvasRenderer renderer;
    private readonly PointerLatch pointer = new();
    private readonly TextEntryLatch typing = new();
    // With the hook, every press and release is heard as it arrives; without it the button is compared poll to poll.
    private readonly bool buttonHooked;
    private Letterbox letterbox;
    private bool minimised;
    // A screenshot run passes the loading gate by itself; a played window waits for the player.
    private GateAutopilot? gatePilot;

    private WindowHost(RuntimeOptions options, HostApp app)
    {
        letterbox = CurrentLetterbox();
        FitCanvasTexture(letterbox);
        fonts = new FontLibrary(options.DataRoot, CodePointSet.CreateForData(Path.Combine(options.DataRoot, "JsonData")));
        textures = new TextureCache(options.DataRoot);
        audio = RaylibAudio.Create(options.DataRoot);
        runtime = app.Start(new RuntimeOptions
        {
            DataRoot = options.DataRoot, SaveDir = options.SaveDir, Clock = options.Clock, Random = options.Random,
            Headless = options.Headless, Audio = audio, TextMeasurer = new RaylibTextMeasurer(fonts),
        });
        renderer = new CanvasRenderer(fonts, textures);
        buttonHooked = MouseButtonHook.TryInstall(OnLeftButton);
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI"))) LinkOpener.Handler = BrowserLink.Open;
    }

    /// <summary>Opens the window, plays until it is closed (or the time is up), and returns the exit code.</summary>
    public static int Run(HostArguments args, RuntimeOptions options, HostApp? app = null)
    {
        app ??= HostApp.Game;
        if (!OpenWindow(app.Name)) return Program.ExitFailed;
        using var host = new WindowHost(options, app);
        var limit = args.Seconds ?? (args.ScreenshotPath != null ? DefaultScreenshotSeconds : null);
        if (args.ScreenshotPath != null && app.PassesGate) host.gatePilot = new GateAutopilot();
        try
        {
            host.Play(limit);
            var ok = args.ScreenshotPath == null || host.ExportCanvas(args.ScreenshotPath);
            if (args.ScreenshotPath != null && app.ScreenshotReport != null) Console.WriteLine(app.ScreenshotReport(host.runtime));
            return ok ? Program.ExitOk : Program.ExitFailed;
        }
        finally
        {
            // Even when drawing fails, the game still gets to write its final save.
            GameBoot.Shutdown(host.runtime);
        }
    }

    public void Dispose()
    {
        MouseButtonHook.Uninstall();
        fonts.Dispose();
        textures.Dispose();
        (audio as IDisposable)?.Dispose();
        Raylib.UnloadRenderTexture(canvas);
        Raylib.CloseWindow();
    }

    private static bool OpenWindow(string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Hidden until it has its size for this monitor, so it does not open at one size and jump to another.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(StartWidth, StartHeight, title);
        Clipboard.Service = new RaylibClipboard();
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine(title + ": the window could not be opened.");
            return false;
        }
        FitToMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        // Escape belongs to the game (back), not to the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        // The host paces frames itself so it can poll input while it waits.
        Raylib.SetTargetFPS(0);
        Raylib.SetWindowMinSize(StartWidth / 4, StartHeight / 4);
        return true;
    }

    /// <summary>9:19 within nine tenths of the monitor's height (and width), centred on it.</summary>
    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var monitorSize = (Width: Raylib.GetMonitorWidth(monitor), Height: Raylib.GetMonitorHeight(monitor));
        var (width, height) = Letterbox.WindowFor(monitorSize.Width, monitorSize.Height, CanvasSize, (StartWidth, StartHeight));
        Raylib.SetWindowSize(width, height);
        if (monitorSize.Width <= 0 || monitorSize.Height <= 0) return;
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)corner.X + (monitorSize.Width - width) / 2, (int)corner.Y + (monitorSize.Height - height) / 2);
    }

    private void Play(double? gameSecondsLimit)
    {
        var gameSeconds = 0.0;
        var frameTicks = (long)(FrameSeconds * Stopwatch.Frequency);
        var last = Stopwatch.GetTimestamp();
        var deadline = last;
        while (!Raylib.WindowShouldClose() && !runtime.QuitRequested)
        {
            var frameStart = Stopwatch.GetTimestamp();
            var delta = (float)Math.Min(Stopwatch.GetElapsedTime(last, frameStart).TotalSeconds, MaxFrameDelta);
            last = frameStart;
            if (!FollowMinimised())
            {
                RunGameFrame(delta);
                gameSeconds += delta;
            }
            Render();
            if (gameSeconds >= gameSecondsLimit) break;
            deadline = FramePacer.NextDeadline(deadline, Stopwatch.GetTimestamp(), frameTicks);
            WaitUntil(deadline);
        }
    }

    /// <summary>
    /// A minimised window is a paused application: the game is told, and no frames run until it comes back, the way
    /// a phone stops an app in the background.
    /// </summary>
    private bool FollowMinimised()
    {
        var now = Raylib.IsWindowMinimized();
        if (now != minimised)
        {
            minimised = now;
            runtime.SendApplicationPause(now);
        }
        return minimised;
    }

    private void RunGameFrame(float delta)
    {
        pointer.Deliver(runtime.Input);
        typing.Deliver(runtime.Input);
        runtime.SendApplicationFocus(Raylib.IsWindowFocused());
        if (gatePilot != null && !gatePilot.BeforeFrame(runtime)) gatePilot = null;
        runtime.RunFrame(delta);
        (audio as RaylibAudio)?.Update();
    }

    private void Render()
    {
        var box = CurrentLetterbox();
        var pixelsPerUnit = FitCanvasTexture(box);
        renderer.Prepare(runtime, pixelsPerUnit);
        fonts.RefreshIfChanged();
        Raylib.BeginTextureMode(canvas);
        BeginCanvasBlending();
        renderer.Draw(pixelsPerUnit);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        // Render textures are stored upside down: a negative source height flips them back. One texture pixel to one
        // window pixel, on whole pixels, so nothing is resampled.
        var width = canvas.Texture.Width;
        var height = canvas.Texture.Height;
        var source = new Rectangle(0, 0, width, -height);
        var dest = new Rectangle(MathF.Round(box.Offset.X), MathF.Round(box.Offset.Y), width, height);
        Raylib.DrawTexturePro(canvas.Texture, source, dest, Vector2.Zero, 0f, Color.White);
        Raylib.EndDrawing();
        SampleInput(box);
    }

    /// <summary>Makes the canvas texture the size of the canvas's place in the window; returns its pixels per canvas unit.</summary>
    private float FitCanvasTexture(Letterbox box)
    {
        var width = Math.Max(1, (int)MathF.Round(box.ScreenSize.X));
        var height = Math.Max(1, (int)MathF.Round(box.ScreenSize.Y));
        if (canvas.Texture.Width != width || canvas.Texture.Height != height)
        {
            Raylib.UnloadRenderTexture(canvas);
            canvas = Raylib.LoadRenderTexture(width, height);
        }
        return MathF.Min(width / CanvasSize.X, height / CanvasSize.Y);
    }

    /// <summary>
    /// Plain alpha blending would multiply the canvas's own alpha down wherever something translucent is drawn;
    /// adding alpha separately keeps the opaque canvas opaque.
    /// </summary>
    private static void BeginCanvasBlending()
    {
        const int one = 1, srcAlpha = 0x0302, oneMinusSrcAlpha = 0x0303, add = 0x8006;
        Rlgl.SetBlendFactorsSeparate(srcAlpha, oneMinusSrcAlpha, one, oneMinusSrcAlpha, add, add);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    private void WaitUntil(long deadline)
    {
        while (true)
        {
            var remaining = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), deadline).TotalSeconds;
            if (remaining <= 0) return;
            Thread.Sleep(Math.Max(1, Math.Min(PollMilliseconds, (int)(remaining * 1000))));
            Raylib.PollInputEvents();
            SampleInput(CurrentLetterbox());
        }
    }

    /// <summary>Reads what the last poll saw; the window forgets presses and typed characters at the next poll.</summary>
    private void SampleInput(Letterbox box)
    {
        letterbox = box;
        var mouse = Raylib.GetMousePosition();
        var at = box.ToCanvas(mouse);
        if (!buttonHooked)
        {
            if (Raylib.IsMouseButtonPressed(MouseButton.Left) && box.Contains(mouse)) pointer.Press(at);
            if (Raylib.IsMouseButtonReleased(MouseButton.Left)) pointer.Release(at);
        }
        pointer.Move(at);
        // Characters first: an input method may commit a syllable in the same poll as the key that ends it.
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) typing.Character(c);
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) typing.PressBackspace();
        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter)) typing.PressEnter();
        if (Raylib.IsKeyPressed(KeyboardKey.V) && (Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)))
            foreach (var rune in Clipboard.text.EnumerateRunes()) typing.Character(rune.Value);
    }

    /// <summary>A press or release as the window system delivers it, inside a poll: both of an instant click are latched.</summary>
    private void OnLeftButton(bool down)
    {
        var mouse = Raylib.GetMousePosition();
        var at = letterbox.ToCanvas(mouse);
        if (!down) pointer.Release(at);
        else if (letterbox.Contains(mouse)) pointer.Press(at);
    }

    private static Letterbox CurrentLetterbox() =>
        Letterbox.Fit(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), CanvasSize);

    /// <summary>Writes the last rendered canvas (the 9:19 frame, without bars, at the size the window shows it) as a PNG.</summary>
    private bool ExportCanvas(string file)
    {
        var path = Path.GetFullPath(file);
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var image = Raylib.LoadImageFromTexture(canvas.Texture);
        Raylib.ImageFlipVertical(ref image);
        var written = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (written) Debug.Log($"Screenshot written to {path}");
        else Debug.LogError($"The screenshot could not be written to {path}");
        return written;
    }
}
