namespace Sinkwhirl.Engine.Rendering;

/// <summary>
/// What the running game has to draw: the enabled renderers, cameras, rigs, sprites, labels and particle
/// emitters, which register themselves as they are switched on and off, and the lighting. One per runtime, so
/// nothing leaks from one game (or test) to the next; components fill it on any host, only the window host draws it.
/// </summary>
internal sealed class RenderWorld
{
    private static readonly RunLocal<RenderWorld> s_world = new(static () => new RenderWorld());

    public static RenderWorld Of(EngineRuntime runtime) => s_world.Of(runtime);

    public static RenderWorld Current => Of(EngineRuntime.Current);

    public List<MeshRenderer> Renderers { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public List<CameraRig> Rigs { get; } = [];
    public List<CameraBrain> Brains { get; } = [];
    public List<Billboard> Billboards { get; } = [];
    public List<WorldLabel> Labels { get; } = [];
    public List<ParticleEmitter> Emitters { get; } = [];

    public Lighting Lighting { get; } = new();

    public int DrawCalls { get; set; }
    public int RenderersDrawn { get; set; }

    /// <summary>The camera that draws to the screen: the enabled one of greatest depth without a target texture.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Cameras)
                if (camera.TargetTexture is null && (best is null || camera.Depth > best.Depth)) best = camera;
            return best;
        }
    }
}
