using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.SupportLib;

/// <summary>Turns a button's graphics grey or back to their colours. Inert here.</summary>
public class GrayScaleButton : Component
{
    public Graphic[]? graphics;
    public Material? grayScaleMaterial;

    public void SetGray(bool isGray) { }
}
