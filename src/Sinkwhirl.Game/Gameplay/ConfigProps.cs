using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>The prop configuration table. It is never loaded, so it holds no records and its queries find nothing.</summary>
public sealed class ConfigProps : ConfigDataTable<ConfigPropsRecord>
{
    protected override void RebuildIndex()
    {
    }

    public List<ConfigPropsRecord>? GetConfigByTheme(string packID) => null;

    public List<ConfigPropsRecord>? GetAllConfig() => null;
}
