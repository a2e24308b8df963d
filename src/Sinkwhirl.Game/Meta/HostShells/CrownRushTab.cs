using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI.Inert;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>The crown levels shown on the fail and pre-level popups. Inert here.</summary>
public class CrownRushTab : Component
{
    public CanvasUpdater? canvasUpdater;
    public Image? crownIcon;
    public Image? crownProgress;
    public Image? crownLight;
    public Label? progressText;
    public Label? titleText;
    public Sprite[]? crownImages;

    public void UpdateUI() { }
    public void UpdateLockStatus() { }
}
