using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI;

/// <summary>The in-level HUD. Until the HUD exists, its appear animation does nothing.</summary>
public sealed class StateGame : Component
{
    public void ShowUIAppearAnimation() { }

    public void SetUpGameInfoData(bool hideAppearGroup) { }
}
