namespace Sinkwhirl.Engine.Rendering;

/// <summary>
/// A component on the screen camera's object that reworks the camera's picture before it reaches the screen.
/// With one or more enabled, the camera draws into <c>source</c> instead of the screen, and each effect in turn
/// must draw its result into <c>destination</c> (null for the screen) with <see cref="Graphics.Blit"/>; what an
/// effect does not draw is not shown. Without any, the camera draws straight to the screen. Runs on the window
/// host only.
/// </summary>
public interface IImageEffect
{
    /// <summary>Whether the effect takes part this frame; a component says so while it is active and enabled.</summary>
    bool IsActiveAndEnabled { get; }

    void OnRenderImage(RenderTexture source, RenderTexture? destination);
}
