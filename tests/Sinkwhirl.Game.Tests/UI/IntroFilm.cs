using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.UI;

/// <summary>
/// The real game started from its first scene in a window, filmed frame by frame from the last frames of the
/// launch screen, through the first level's intro, until play has begun. Each frame is saved as a PNG with what
/// the launch screen and the intro were doing when it was drawn. Set SINKWHIRL_SCREENSHOT_DIR to keep the frames.
/// </summary>
public sealed class IntroFilm : IDisposable
{
    private readonly string? m_kept = Environment.GetEnvironmentVariable("SINKWHIRL_SCREENSHOT_DIR");
    private readonly string m_directory;

    public IntroFilm()
    {
        m_directory = m_kept is null ? Directory.CreateTempSubdirectory("sinkwhirl-intro-").FullName : Path.Combine(m_kept, "intro");
        if (DisplayCheck.MissingReason is not null) return;
        Directory.CreateDirectory(m_directory);
        var content = GameContent.Load();
        var host = new WindowHost(new HostOptions { FixedStep = true, Store = new MemoryKeyValueStore(), MaxFrames = 1500, DataDirectory = Path.GetTempPath() });
        Assert.Equal(0, host.Run(runtime =>
        {
            content.RegisterScenes(runtime.Scenes);
            runtime.Scenes.Load(GameContent.FirstScene);
            var camera = new SceneObject("IntroCamera").AddComponent<Camera>();
            camera.Host = host;
            camera.Directory = m_directory;
            camera.Frames = Frames;
        }));
        Assert.NotEmpty(Frames);
        Assert.True(Frames[^1].Playing, "play begins within the film");
    }

    /// <summary>The filmed frames, in order.</summary>
    public List<FilmFrame> Frames { get; } = [];

    public void Dispose()
    {
        if (m_kept is null && Directory.Exists(m_directory)) Directory.Delete(m_directory, recursive: true);
    }

    /// <summary>
    /// One drawn frame. <paramref name="TitleRect"/> is the intro title's rectangle on screen (pixels, origin top
    /// left) as left, top, right, bottom.
    /// </summary>
    public sealed record FilmFrame(int Number, string Path, bool LaunchUp, bool IntroPlaying, bool RevealBegun,
        bool MascotPlaying, (int Left, int Top, int Right, int Bottom) TitleRect, bool Playing);

    /// <summary>Saves every frame from the launch screen's full bar until a few frames into play.</summary>
    private sealed class Camera : Component
    {
        private const int FramesIntoPlay = 2;

        public WindowHost Host = null!;
        public string Directory = string.Empty;
        public List<FilmFrame> Frames = null!;
        private Launch? m_launch;
        private int m_playFrames;

        protected override void Awake() => Owner.KeepAlive();

        // After every update and routine of the frame, so the state recorded is the one drawn (tweens have one
        // step left to run; the reveal counts as begun as soon as its tween exists).
        protected override void LateUpdate()
        {
            m_launch ??= Launch.Instance;
            bool launchUp = m_launch.IsAlive();
            if (launchUp && m_launch!.Progress < 0.98f) return;

            var intro = TransitionLoadingController.instance!;
            var mask = intro.inverseMask!.Transform;
            bool coverUp = intro.IsCanvasOn();
            bool revealBegun = coverUp && (Tween.IsTweening(mask) || mask.LocalScale.X > 0f);
            var banner = intro.mascotBanner!;
            bool mascotPlaying = intro.mascotSkeletonGraphic!.GetCurrent(0) is { IsComplete: false } && banner.Owner.ActiveInHierarchy;
            bool playing = FirstLevel.IsPlaying();

            string path = System.IO.Path.Combine(Directory, $"frame-{Time.FrameCount:D4}.png");
            Host.CaptureNextFrame(path);
            Frames.Add(new FilmFrame(Time.FrameCount, path, launchUp, coverUp && (banner.Owner.ActiveInHierarchy || revealBegun),
                revealBegun, mascotPlaying, TitleRect(banner), playing));

            if (playing && ++m_playFrames > FramesIntoPlay) Application.Quit();
        }

        private static (int, int, int, int) TitleRect(RectTransform banner)
        {
            var labels = new List<Label>();
            banner.Owner.GetComponentsInChildren(labels, includeInactive: true);
            var title = labels.Single(static l => l.Owner.Name == "Title").RectTransform;
            var rect = title.WorldRect;
            int height = EngineRuntime.Current.ScreenHeight;
            return ((int)rect.X, height - (int)MathF.Ceiling(rect.YMax), (int)MathF.Ceiling(rect.XMax), height - (int)rect.Y);
        }
    }
}
