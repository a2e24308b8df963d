using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The game's own tooltip of a placement's rewards. Inert here.</summary>
public class SWH_TournamentPanelMessageCustom : Component
{
    public Label? infoMessage;

    private RewardPack? _rewardPack;

    public void OnTriggerShowToolTip(int placement, Transform desPositionTransform, TourPanelMessage.ArrowDirection arrowDirection) { }
    public void HideToolTip() { }
}
