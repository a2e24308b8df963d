namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// Base of the game's configuration tables over records of <typeparamref name="T"/>. Tables are not loaded
/// from anywhere in this game, so every operation is empty; only the shape is kept for the tables that derive
/// from it.
/// </summary>
// Minimal for the prop configuration table; the rest of the foundation fills in the remaining members.
public class ConfigDataTable<T>
{
    public bool IsLoaded { get; set; }

    public virtual void LoadFromAssetPath(string path, bool useAppDataPath)
    {
    }

    public virtual void Clear()
    {
    }

    protected virtual void RebuildIndex()
    {
    }
}
