using System.Reflection;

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

    // The state a loaded table would keep; nothing fills it here.
#pragma warning disable CS0169, CS0649
    private List<FieldInfo>? fields;
    public bool isLoaded;
    private Dictionary<string, object>? rebuildIndex;
    private List<T>? records;
#pragma warning restore CS0169, CS0649

    /// <summary>The loaded records; none, since no table is loaded.</summary>
    public IReadOnlyList<T>? Records => records;

    public virtual void LoadFromAssetPath(string path, bool useAppDataPath) { }

    public virtual void Clear() { }

    private void ReadFieldInfo() { }

    public void LoadFromTextAsset(string text) { }

    protected virtual void RebuildIndex() { }

    public void RebuildIndexByField(string fieldName) { }

    public T? GetRecordByIndex(string fieldName, object compareValue) => null;

    public List<T>? GetRecordsByIndex(string fieldName, object compareValue) => null;

    private object? ConvertData(string value, Type type) => null;
}
