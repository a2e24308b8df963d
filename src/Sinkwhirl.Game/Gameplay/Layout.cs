using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>An editor-side level layout painted by colour; nothing in the game reads it.</summary>
public sealed class Layout
{
    /// <summary>Which prop a colour of the painted layout stands for.</summary>
    public sealed class ColorItemMapping
    {
        public Color color;
        public string propUniqueID = "";
    }
}
