/*
 * Stores the sounds as a plain list; GetAudioItem returns null for any name without searching it.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The framework's sounds by name.</summary>
public class GameEventAudioList
{
    [FormerlyNamed("MiniGameAudioItems")]
    public List<GameEventAudioItem>? GameEventAudioItems;

    public GameEventAudioItem? GetAudioItem(string itemName) => null;
}
