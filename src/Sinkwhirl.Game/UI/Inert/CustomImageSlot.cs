using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>An image and its rectangle.</summary>
public class CustomImageSlot
{
    public Image? image;
    public RectTransform? rectTransform;
}
