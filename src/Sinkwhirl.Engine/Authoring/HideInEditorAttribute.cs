namespace Sinkwhirl.Engine.Authoring;

/// <summary>A public field the editor does not show.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HideInEditorAttribute : Attribute;
