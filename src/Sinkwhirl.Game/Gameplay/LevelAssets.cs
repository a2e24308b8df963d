namespace Sinkwhirl.Game.Gameplay;

/// <summary>A holder for level assets with nothing in it; levels live in the <see cref="LevelDatabase"/>.</summary>
public sealed class LevelAssets
{
}
