using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>One item of the in-level fly effect: one image. Inert here.</summary>
public class GameUIFlyPrefabOne : Component
{
    public Image? image;
}
