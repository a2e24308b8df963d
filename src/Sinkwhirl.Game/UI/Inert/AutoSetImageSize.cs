using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Sizes an image from its sprite's aspect ratio. Inert here.</summary>
public class AutoSetImageSize : Component
{
    public Image? image;
    public bool fitWidth;
}
