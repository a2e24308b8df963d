namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>What eating a coin, a weekly object, a bomb or a booster prop would do. Inert here.</summary>
public static class SpecialPropController
{
    public static void OnCoinObjectEaten(PropBehavior? prop) { }
    public static void OnWeeklyObjectEaten(PropBehavior? prop) { }
    public static void OnBombEaten(PropBehavior? prop) { }
    public static void OnTriggerPropBoosterBehavior(PropBehavior? prop) { }
}
