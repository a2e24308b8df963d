using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// A catalogue entry: the template that builds the prop's model and its value, which is added to the score when
/// the prop is eaten and weighed against the prices of the hole's size stages.
/// </summary>
public sealed class Prop
{
    private readonly string uniqueID;
    private readonly string themeName;
    private readonly Template prefab;
    private readonly int cost;

    public Prop(string uniqueID, string themeName, Template prefab, int cost)
    {
        this.uniqueID = uniqueID ?? throw new ArgumentNullException(nameof(uniqueID));
        this.themeName = themeName ?? throw new ArgumentNullException(nameof(themeName));
        this.prefab = prefab ?? throw new ArgumentNullException(nameof(prefab));
        this.cost = cost;
    }

    public string UniqueID => uniqueID;

    public string ThemeName => themeName;

    /// <summary>The template that builds the prop's model.</summary>
    public Template Prefab => prefab;

    public int Cost => cost;

    public override string ToString() => $"Prop '{uniqueID}' ({prefab.Name}, cost {cost})";
}
