using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A floating reward of the welcome-back gift with its booster name and a used flag. Inert here.</summary>
public class WelcomeBackReward : FloatingRewardPrefab
{
    public string? boosterName;
    public bool isUsed;
}
