using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Shells;

/// <summary>An empty popup marker. Unused here.</summary>
public sealed class Popup : Component;
