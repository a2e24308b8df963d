/*
 * Wraps a single nullable audio list in an asset type that carries an editor menu entry.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The framework's sounds.</summary>
[AssetMenu("GameEventAssetData", "Game Event System/Create Asset Data")]
public class GameEventAssetData
{
    public GameEventAudioList? GameEventAudioList;
}
