using Sinkwhirl.Engine.Storage;

namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// The settings that place persisted values in the store. A value named N is kept under <see cref="DataDomain"/>,
/// "_" and N while <see cref="HasDataDomain"/> is set, and under N itself otherwise; a missing domain counts as
/// empty text, so the key is then "_N". Every persisted value reads and writes through one of these.
/// </summary>
public sealed class SaveManager
{
    private readonly KeyValueStore? m_store;

    /// <summary>Keeps values in the running game's store.</summary>
    public SaveManager()
    {
    }

    /// <summary>Keeps values in the given store, whether or not a game is running.</summary>
    public SaveManager(KeyValueStore store)
    {
        m_store = store ?? throw new ArgumentNullException(nameof(store));
    }

    /// <summary>Whether storage keys carry the <see cref="DataDomain"/> prefix.</summary>
    public bool HasDataDomain { get; init; } = true;

    /// <summary>The prefix of every storage key while <see cref="HasDataDomain"/> is set.</summary>
    public string? DataDomain { get; init; }

    private KeyValueStore Store => m_store ?? KeyValueStore.Current;

    public void SetInt(string key, int value) => Store.SetInt(GetSaveKey(key), value);

    public int GetInt(string key, int defaultValue) => Store.GetInt(GetSaveKey(key), defaultValue);

    public void SetFloat(string key, float value) => Store.SetFloat(GetSaveKey(key), value);

    public float GetFloat(string key, float defaultValue) => Store.GetFloat(GetSaveKey(key), defaultValue);

    public void SetString(string key, string value) => Store.SetString(GetSaveKey(key), value);

    public string GetString(string key, string defaultValue) => Store.GetString(GetSaveKey(key), defaultValue);

    /// <summary>Drops a stored value the game never writes as a damaged entry of the save (see <see cref="KeyValueStore.DropDamaged"/>).</summary>
    public void DropDamaged(string key, string reason) => Store.DropDamaged(GetSaveKey(key), reason);

    private string GetSaveKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return HasDataDomain ? $"{DataDomain}_{key}" : key;
    }
}
