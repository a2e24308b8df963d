using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Shells;

/// <summary>One home tab button. Unused here.</summary>
public sealed class ViewButton : Component;
