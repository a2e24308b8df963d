using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Keeps its object last among its siblings. Inert here.</summary>
public class AutoSetLastSibIndex : Component;
