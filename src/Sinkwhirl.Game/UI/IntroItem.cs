using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI;

/// <summary>One goal slot of the level intro: its object, the prop icon and the count.</summary>
public sealed class IntroItem
{
    public SceneObject? gameObject;
    public Image? sdfImage;
    public Label? goalCountTMP;
}
