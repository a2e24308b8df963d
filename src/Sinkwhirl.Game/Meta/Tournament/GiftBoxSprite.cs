using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The open and closed sprites of a gift box.</summary>
public class GiftBoxSprite
{
    public Sprite? giftBoxOpen;
    public Sprite? giftBoxClose;

    public Sprite? GiftBoxOpen => null;
    public Sprite? GiftBoxClose => null;
}
