namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>The ice level. Inert here: it answers none to every question, its own mode included.</summary>
public class GModeIce : GameModeBase
{
    public override GameModeType GameMode => default;
    public override MapTheme GetMapTheme() => default;
    public override void SpawnAdditionObject() { }
}
