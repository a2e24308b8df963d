namespace Sinkwhirl.Engine.Authoring;

/// <summary>Marks a settings asset with the default file name and the editor menu entry it is made from.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AssetMenuAttribute(string fileName, string menuName) : Attribute
{
    public string FileName { get; } = fileName;
    public string MenuName { get; } = menuName;
}
