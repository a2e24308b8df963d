namespace Sinkwhirl.Engine.Rendering;

public enum CameraProjection
{
    /// <summary>Things shrink with distance; the view is given by a vertical field of view.</summary>
    Perspective,

    /// <summary>Parallel projection; the view is given by half its height in world units.</summary>
    Orthographic,
}
