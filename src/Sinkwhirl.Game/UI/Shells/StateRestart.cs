using Sinkwhirl.Game.Meta.GameEvents;
namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The restart-level confirmation. Unused here.</summary>
public sealed class StateRestart : GamePopup
{
    // Editor references of the meta layer's pieces on this popup; nothing reads them.
    public LoseCrownRushPanel? warningBox3;

}
