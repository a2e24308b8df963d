using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using System.Numerics;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Scrolls a material's texture offset. Inert here.</summary>
public class UVscroll : Component
{
    public Material? material;
    public Vector2 speed;
}
