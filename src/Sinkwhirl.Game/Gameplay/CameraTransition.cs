using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// Blends a second camera's picture into the screen camera's through <see cref="material"/>: the second camera
/// draws into <see cref="renderTexture"/>, which the material reads as "_SecondTex" beside the main picture. It sits
/// on the screen camera's object. Without a material or a second camera the picture goes to the screen unchanged.
/// The target is made on first use at the screen's size and made again when the window changes size.
/// </summary>
public class CameraTransition : Component, IImageEffect
{
    /// <summary>The texture property of <see cref="material"/> that holds the second camera's picture.</summary>
    public const string SecondTextureProperty = "_SecondTex";

    public RenderTexture? renderTexture;
    public Material? material;
    public Camera? SecondCamera;

    public void OnRenderImage(RenderTexture source, RenderTexture? destination)
    {
        if (material is null || !SecondCamera.IsAlive())
        {
            Graphics.Blit(source, destination);
            return;
        }
        int width = Math.Max(1, Screen.Width), height = Math.Max(1, Screen.Height);
        if (renderTexture is null || renderTexture.IsDisposed || renderTexture.Width != width || renderTexture.Height != height)
        {
            renderTexture?.Dispose();
            renderTexture = new RenderTexture(width, height, "Second camera picture");
        }
        // Set every frame: the material or the camera may have been swapped in the editor's wiring.
        material.SetTexture(SecondTextureProperty, renderTexture);
        SecondCamera!.TargetTexture = renderTexture;
        SecondCamera.Render();
        // The renderer works in gamma space, so the material's program is the gamma pass.
        Graphics.Blit(source, destination, material);
    }

    protected override void OnDestroy()
    {
        if (SecondCamera.IsAlive() && SecondCamera!.TargetTexture == renderTexture) SecondCamera.TargetTexture = null;
        renderTexture?.Dispose();
        renderTexture = null;
    }
}
