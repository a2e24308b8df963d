using Raylib_cs;
using Sinkwhirl.Engine.Audio;
using Sinkwhirl.Engine.Inputs;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Storage;

namespace Sinkwhirl.Engine.Hosting;

/// <summary>
/// Runs the game in a desktop window: portrait by default, shrunk to fit the screen's usable area and resizable,
/// vsync on, multisampled on a GPU (<see cref="GameWindow"/>), the game's target frame rate honoured, real time.
/// The mouse is the touch and Escape the back key; losing focus or minimising the window pauses the application.
/// On X11 every press and release of the left button reaches the game in order, even two within one frame;
/// elsewhere the button is read once a frame.
/// With <see cref="HostOptions.FixedStep"/> every frame is one fixed 1/60 s instead, drawn as soon as the last
/// one is, for tests.
/// </summary>
public sealed class WindowHost : IFramePresenter
{
    private static readonly Key[] s_keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();

    private readonly InputFrame m_input = new();
    private X11PointerButtons? m_buttons;
    private bool m_hadFocus;
    private bool m_captureThisFrame;
    private bool m_screenshotFailed;
    private string? m_nextFrameScreenshot;
    private Rendering.RenderSystem? m_renderer;

    public WindowHost(HostOptions options) => Options = options;

    public HostOptions Options { get; }

    /// <summary>The colour the screen is cleared to before the frame is drawn, when no camera gives one.</summary>
    public Color ClearColor { get; set; } = Color.FromBytes(126, 200, 235);

    /// <summary>
    /// Opens the window, boots the game and runs frames until it quits or the window closes. Gives 0, or 1 when
    /// no window could be opened or the screenshot asked for could not be saved.
    /// </summary>
    public int Run(Action<EngineRuntime> boot)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (!Options.FixedStep) flags |= ConfigFlags.VSyncHint;
        if (!GameWindow.Open(Options.Width, Options.Height, Options.Title, flags))
        {
            Log.Error("Could not open a window: no display or no OpenGL 3.3. Run with --headless, or under 'xvfb-run -a'.");
            return 1;
        }
        RaylibAudioBackend? audio = null;
        string? temporaryDirectory = null;
        // Everything made once the window is open is undone by the finally, whatever fails on the way: a button hook
        // left on a closed window's connection would outlive it.
        try
        {
            Raylib.SetExitKey(KeyboardKey.Null);
            WindowPlacement.FitToScreen();
            m_buttons = X11PointerButtons.TryAttach();
            audio = RaylibAudioBackend.TryOpen();

            temporaryDirectory = Options.DataDirectory is null ? Directory.CreateTempSubdirectory("window-host-").FullName : null;
            string dataDirectory = Options.DataDirectory ?? temporaryDirectory!;
            var store = Options.Store ?? new FileKeyValueStore(Path.Combine(dataDirectory, FileKeyValueStore.DefaultFileName));
            using var runtime = new EngineRuntime(store, dataDirectory);
            if (audio is not null) runtime.Audio.Backend = audio;
            // Disposed before the runtime and the window: frees what was uploaded while the context still exists.
            using var renderer = m_renderer = new Rendering.RenderSystem(runtime);
            runtime.AddSystem(FramePhase.Render, renderer);
            if (Options.FixedStep) Raylib.SetTargetFPS(0);
            else
            {
                runtime.Clock.TargetFrameRateChanged += ApplyTargetFrameRate;
                ApplyTargetFrameRate(runtime.Clock.TargetFrameRate);
            }
            UpdateScreenSize(runtime);
            // Canvases draw over the 3D view: this stays after the 3D renderer's registration.
            runtime.AddSystem(FramePhase.Render, runtime.UI.Drawing);
            using var quitSignals = new QuitSignals(runtime);
            boot(runtime);
            RunLoop(runtime);
            runtime.Quit();
        }
        finally
        {
            audio?.Dispose();
            m_renderer = null;
            m_buttons?.Dispose();
            m_buttons = null;
            Raylib.CloseWindow();
            if (temporaryDirectory is not null)
            {
                try { Directory.Delete(temporaryDirectory, recursive: true); }
                catch (IOException) { }
            }
        }
        return m_screenshotFailed ? 1 : 0;
    }

    private void RunLoop(EngineRuntime runtime)
    {
        while (true)
        {
            bool closing = Raylib.WindowShouldClose() || runtime.QuitRequested;
            bool lastByCount = Options.MaxFrames is { } max && runtime.Clock.FrameCount + 1 >= max;
            // With a screenshot asked for, the frame in which the window closes is still drawn, so it can be saved.
            if (closing && Options.ScreenshotPath is null) return;
            m_captureThisFrame = Options.ScreenshotPath is not null && (closing || lastByCount);

            UpdatePause(runtime);
            UpdateScreenSize(runtime);
            ReadInput();
            runtime.RunFrame(Options.FixedStep ? HeadlessHost.FrameSeconds : Raylib.GetFrameTime(), m_input, this);

            if (closing || lastByCount) return;
        }
    }

    public void BeginDraw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground((m_renderer?.ScreenClearColor ?? ClearColor).ToRaylib());
    }

    public void EndDraw()
    {
        if (m_captureThisFrame) SaveScreenshot(Options.ScreenshotPath!);
        if (m_nextFrameScreenshot is { } path)
        {
            m_nextFrameScreenshot = null;
            SaveScreenshot(path);
        }
        Raylib.EndDrawing();
    }

    /// <summary>Saves the next frame drawn as a PNG file, while the game runs on.</summary>
    public void CaptureNextFrame(string path) => m_nextFrameScreenshot = path;

    private void SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            string? directory = Path.GetDirectoryName(Path.GetFullPath(path));
            if (directory is not null) Directory.CreateDirectory(directory);
            // raylib's own warnings about a file it cannot write would say on the console what the line below says.
            Raylib.SetTraceLogLevel(TraceLogLevel.None);
            m_screenshotFailed = !Raylib.ExportImage(image, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            m_screenshotFailed = true;
        }
        finally
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.UnloadImage(image);
        }
        if (m_screenshotFailed) Log.Error($"Could not save the screenshot to {path}");
        else Log.Info($"Screenshot saved to {path}");
    }

    private void UpdatePause(EngineRuntime runtime)
    {
        bool focused = Raylib.IsWindowFocused();
        m_hadFocus |= focused;
        // A window that never had focus (a virtual display without a window manager) has not lost it.
        bool background = Raylib.IsWindowMinimized() || (m_hadFocus && !focused);
        runtime.SetPaused(background);
    }

    private static void UpdateScreenSize(EngineRuntime runtime)
    {
        runtime.ScreenWidth = Raylib.GetScreenWidth();
        runtime.ScreenHeight = Raylib.GetScreenHeight();
    }

    private void ReadInput()
    {
        m_input.PointerPosition = Raylib.GetMousePosition();
        m_input.PointerDown = m_buttons?.DrainInto(m_input) ?? Raylib.IsMouseButtonDown(MouseButton.Left);
        ReadKeys();
    }

    // A key pressed and released again since the last frame (a quick tap, a tool typing) is down for this one frame.
    private void ReadKeys()
    {
        foreach (var key in s_keys) m_input.SetKey(key, Raylib.IsKeyDown((KeyboardKey)(int)key));
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
            if (Enum.IsDefined((Key)code) && (Key)code != Key.None) m_input.SetKey((Key)code, true);
    }

    private static void ApplyTargetFrameRate(int framesPerSecond) => Raylib.SetTargetFPS(Math.Max(0, framesPerSecond));
}
