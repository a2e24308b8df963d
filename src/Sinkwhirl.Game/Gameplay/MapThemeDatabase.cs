namespace Sinkwhirl.Game.Gameplay;

/// <summary>The ground themes by <see cref="MapTheme"/>; the first container listed for a theme is the one found.</summary>
public sealed class MapThemeDatabase
{
    private readonly MapThemeContainer[] _mapThemeContainers;
    private Dictionary<MapTheme, MapThemeContainer>? _mapThemeDictionary;

    public MapThemeDatabase(MapThemeContainer[]? containers) => _mapThemeContainers = containers ?? [];

    /// <summary>The container of <paramref name="theme"/>, or null when the database has none.</summary>
    public MapThemeContainer? GetThemeContainer(MapTheme theme)
    {
        if (_mapThemeDictionary is null)
        {
            _mapThemeDictionary = [];
            foreach (MapThemeContainer container in _mapThemeContainers)
            {
                if (container is not null) _mapThemeDictionary.TryAdd(container.MapTheme, container);
            }
        }
        return _mapThemeDictionary.GetValueOrDefault(theme);
    }
}
