using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// A catalogue entry: the template that builds the prop's model and its value, which is added to the score when
/// the prop is eaten and weighed against the prices of the hole's size stages.
/// </summary>
public sealed class Prop
{
    public Prop(string uniqueID, string themeName, Template prefab, int cost)
    {
        UniqueID = uniqueID ?? throw new ArgumentNullException(nameof(uniqueID));
        ThemeName = themeName ?? throw new ArgumentNullException(nameof(themeName));
        Prefab = prefab ?? throw new ArgumentNullException(nameof(prefab));
        Cost = cost;
    }

    public string UniqueID { get; }

    public string ThemeName { get; }

    /// <summary>The template that builds the prop's model.</summary>
    public Template Prefab { get; }

    public int Cost { get; }

    public override string ToString() => $"Prop '{UniqueID}' ({Prefab.Name}, cost {Cost})";
}
