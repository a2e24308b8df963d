using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>Cheats straight to a level in test builds. Inert here.</summary>
public class CheatToLevel : Component
{
    public InputField? inputField;

    public void OnClickCheat() { }
    public static void CheatLevel(int level) { }
}
