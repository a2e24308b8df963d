namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// Base of the game's configuration tables over records of <typeparamref name="T"/>. No table is loaded from
/// anywhere in this game, so every operation is empty and finds nothing; only the shape is kept for the tables
/// that derive from it.
/// </summary>
public class ConfigDataTable<T> : IConfigDataTable where T : class
{
    /// <summary>Records of a table indexed by one field's value.</summary>
    public sealed class IndexField<M> : Dictionary<M, List<T>> where M : notnull;

    public bool isLoaded;

    public IReadOnlyList<T>? Records => null;

    public virtual void LoadFromAssetPath(string path, bool useAppDataPath) { }

    public virtual void Clear() { }

    public void LoadFromTextAsset(string text) { }

    protected virtual void RebuildIndex() { }

    public void RebuildIndexByField(string fieldName) { }

    public T? GetRecordByIndex(string fieldName, object compareValue) => null;

    public List<T>? GetRecordsByIndex(string fieldName, object compareValue) => null;
}
