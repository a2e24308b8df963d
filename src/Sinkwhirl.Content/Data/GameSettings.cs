using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Shell;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

namespace Sinkwhirl.Content.Data;

/// <summary>The settings assets of the game as the settings file gives them.</summary>
public sealed record GameSettings(SaveManager SaveManager, AppConfig AppConfig, SinkwhirlAsset Sinkwhirl);
