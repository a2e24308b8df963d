namespace Sinkwhirl.Engine.Authoring;

/// <summary>A heading the editor shows above a field.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class HeaderAttribute(string header) : Attribute
{
    public string Header { get; } = header;
}
