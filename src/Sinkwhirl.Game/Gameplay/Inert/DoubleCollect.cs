using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>The double-collect tag with its time left and the ribbon behind it. Inert here.</summary>
public class DoubleCollect : Component
{
    public Label? timeLeft;
    public SceneObject? backRibbon;

    public void ShowTimer() { }
    public void HideTimer() { }
}
