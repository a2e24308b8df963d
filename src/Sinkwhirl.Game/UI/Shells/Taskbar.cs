using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The coin display of the home screen. Unused here.</summary>
public sealed class Taskbar : Component;
