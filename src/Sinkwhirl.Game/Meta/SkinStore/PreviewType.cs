using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.SkinStore;

/// <summary>How a skin is previewed.</summary>
public enum PreviewType
{
    Preview_2D = 0,
    Preview_3D = 1,
}
