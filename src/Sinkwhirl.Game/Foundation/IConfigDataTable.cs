namespace Sinkwhirl.Game.Foundation;

/// <summary>A configuration table that can be loaded from a path and cleared.</summary>
public interface IConfigDataTable
{
    void LoadFromAssetPath(string path, bool useAppDataPath);
    void Clear();
}
