using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.SkinStore;

/// <summary>The template's base of a saved object; it writes nothing here.</summary>
public class SaveObject
{
    public virtual void Flush() { }
}
