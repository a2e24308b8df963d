/*
 * Offers a shared loader for the tooltip; both Instance and Load give null, so check each.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>Would load the tooltip.</summary>
public class GameEventToolTipLoader : GameEventElement
{
    private static GameEventToolTipLoader? instance;

    public static GameEventToolTipLoader? Instance => null;

    public GameEventToolTip? Load() => null;
}
