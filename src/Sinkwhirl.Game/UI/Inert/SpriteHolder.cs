/*
 * Carries a sprite array, null until assigned, in a plain non-Component class.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>The crown images.</summary>
public class SpriteHolder
{
    public Sprite[]? crownSprites;
}
