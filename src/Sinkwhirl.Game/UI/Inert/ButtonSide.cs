using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>The side panel a button sits in.</summary>
public enum ButtonSide
{
    Left = 0,
    Right = 1,
}
