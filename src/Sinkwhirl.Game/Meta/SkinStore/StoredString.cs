using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.SkinStore;

/// <summary>The template's stored text value; it stores nothing here.</summary>
public class StoredString
{
    public string? key;

    public string Value => "";
}
