using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Foundation;

/// <summary>Marks an int field the editor shows as a choice of one layer.</summary>
public sealed class LayerAttribute : EditorFieldAttribute;
