using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>A level-to-text round trip used while authoring. Inert here.</summary>
public class E2DTest : Component
{
    public static Level? Level;

    public Level? levelSample;

    public void ParseLevelToJson() { }
    public void ParseJsonToLevel() { }
}
