using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The home play button with its bounce. Unused here.</summary>
public sealed class MainHomeButtonPlay : Component;
