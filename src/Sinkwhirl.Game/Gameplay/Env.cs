using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>A scene's fog colour, set by <see cref="Apply"/>.</summary>
public class Env : Component
{
    public Color FogColor = new(1f, 1f, 1f, 1f);

    public void Apply() => Graphics.Lighting.FogColor = FogColor;
}
