using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Shells;

/// <summary>A level text and the current level of the home screen. Unused here.</summary>
public sealed class HomeUIRefBase : Component;
