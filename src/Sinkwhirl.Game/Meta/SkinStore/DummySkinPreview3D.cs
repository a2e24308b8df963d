using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.SkinStore;

/// <summary>A preview that shows nothing.</summary>
public class DummySkinPreview3D : SkinPreview3D
{
    public override void Init() { }
    public override void SpawnProduct(SkinData data) { }
}
