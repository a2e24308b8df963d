namespace Sinkwhirl.Engine.Authoring;

/// <summary>Base of the editor's field markers, which change how the editor shows a field; held as data only.</summary>
[AttributeUsage(AttributeTargets.Field, Inherited = true)]
public abstract class EditorFieldAttribute : Attribute
{
    protected EditorFieldAttribute() { }
}
