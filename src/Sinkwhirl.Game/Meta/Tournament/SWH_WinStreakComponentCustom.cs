using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The game's text materials of a win-streak step. Inert here.</summary>
public class SWH_WinStreakComponentCustom : Component
{
    public Material? activeTextMaterial;
    public Material? inactiveTextMaterial;
    public Label? amountText;

    public void OnUpdateTextMatActive() { }
    public void OnUpdateTextMatDeactive() { }
}
