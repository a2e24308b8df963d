using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>The names of the common and prop-icon atlases and a map of prop paths.</summary>
public class SpriteManager
{
    public const string ATLAS_COMMON = "uicommon";
    public const string ATLAS_OBJECT = "propicon";

    public Dictionary<string, string>? propPaths;
}
