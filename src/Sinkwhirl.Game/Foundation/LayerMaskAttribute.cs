using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Foundation;

/// <summary>Marks an int field the editor shows as a choice of several layers.</summary>
public sealed class LayerMaskAttribute : EditorFieldAttribute;
