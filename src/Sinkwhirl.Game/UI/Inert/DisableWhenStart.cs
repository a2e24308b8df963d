using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>An object meant to be switched off when the scene starts. Inert here.</summary>
public class DisableWhenStart : Component;
