using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Shells;

/// <summary>Base of the home screen's pieces that show the current level. Unused here.</summary>
public class HomeUIRefBase : Component;
