namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>The ordinary level: normal play on grass.</summary>
public class GModeNormal : GameModeBase
{
    public override GameModeType GameMode => GameModeType.Normal;
    public override MapTheme GetMapTheme() => MapTheme.Grass;
    public override void SpawnAdditionObject() { }
}
