using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A test of compression. Inert here.</summary>
public class TestCompression : Component;
