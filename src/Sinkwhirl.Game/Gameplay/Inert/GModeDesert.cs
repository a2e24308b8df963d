namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>The desert level. Inert here: it answers none to every question, its own mode included.</summary>
public class GModeDesert : GameModeBase
{
    public override GameModeType GameMode => default;
    public override MapTheme GetMapTheme() => default;
    public override void SpawnAdditionObject() { }
}
