using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A text that fades in and flies up, changing its value midway. Inert here.</summary>
public class TextFadeInThenFlyUp : Component
{
    public Label? text;
    public float flyDistance;
    public float duration;

    public void Play(string value) { }
}
