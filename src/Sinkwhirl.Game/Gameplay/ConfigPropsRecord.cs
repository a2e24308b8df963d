namespace Sinkwhirl.Game.Gameplay;

/// <summary>A row of the prop configuration table. Nothing reads these rows; the prop catalogue is the level database's.</summary>
public sealed class ConfigPropsRecord
{
    public string Category { get; set; } = "";

    public string Color { get; set; } = "";

    public string ID { get; set; } = "";

    public string PackID { get; set; } = "";

    public string Rarity { get; set; } = "";

    public int SpecialObjectType { get; set; }

    public string PathID => "";

    public string UniqueID => "";

    public string GetValue(string ValueName) => "";
}
