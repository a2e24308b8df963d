/*
 * Carries one switch, the same setting that the GameEventAudioManager constructor takes as its
 * second argument.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>General settings of the framework.</summary>
[AssetMenu("GameEventGeneralConfig", "Game Event System/Create General Config")]
public class GameEventGeneralConfig
{
    public bool AutoDestroyAudioObject;
}
