using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Shells;

/// <summary>A plus effect flying between two points. Unused here.</summary>
public sealed class HomeButtonPlusEffect : Component;
