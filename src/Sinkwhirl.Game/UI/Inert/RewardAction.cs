using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Handlers that grant rewards (coins, hearts, boosters, extra time, the weekly offer) through the resource animation. Inert here.</summary>
public class RewardAction : Component
{
    public ResourcesAnimationController? resourcesAnimationController;

    public void AddCoins(int amount) { }

    public void AddHearts(int amount) { }

    public void AddBooster(string boosterName, int amount) { }

    public void AddExtraTime(int minutes) { }

    public void AddWeeklyOffer(int amount) { }
}
