using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Content.Data;

/// <summary>
/// Reads the prop catalogue:
/// <code>{ "props": [ { "uniqueID": "crate", "template": "crate", "cost": 1, "themeName": "park" } ] }</code>
/// Every id is unique and not empty, every cost is a whole number from 0 to 10000; "themeName" may be left out.
/// </summary>
internal static class PropCatalogueFile
{
    public const string FileName = "props.json";

    // A prop's cost is what it adds to the hole's growth; a level's whole worth stays far inside an int.
    private static class Ranges
    {
        public static readonly ValueRange Cost = ValueRange.From(0, 10000);
    }

    public static Prop[] Read(JsonField root, PropTemplateRegistry templates)
    {
        JsonField list = root.ExpectObject("props").Required("props");
        var props = new Prop[list.ExpectArray()];
        var firstIndexOfId = new Dictionary<string, int>(props.Length, StringComparer.Ordinal);

        for (int i = 0; i < props.Length; i++)
        {
            JsonField entry = list.Item(i).ExpectObject("uniqueID", "themeName", "template", "cost");

            JsonField idField = entry.Required("uniqueID");
            string id = idField.AsNonEmptyString();
            if (!firstIndexOfId.TryAdd(id, i)) throw idField.Error($"\"{id}\" is already used by {list.Path}[{firstIndexOfId[id]}]");

            string themeName = entry.TryOptional("themeName", out JsonField themeField) ? themeField.AsString() : "";
            string templateName = entry.Required("template").AsNonEmptyString();

            int cost = entry.Required("cost").AsInt(Ranges.Cost);

            props[i] = new Prop(id, themeName, templates.Resolve(templateName), cost);
        }
        return props;
    }
}
