using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Shells;

/// <summary>A trace of entered views and opened and closed popups. Unused here.</summary>
public class ViewTracer : Component;
