using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.SkinStore;

/// <summary>The template's currency kinds.</summary>
public enum Currency
{
    Coins = 0,
}
