using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>The lock and unlock animation of a button. Inert here.</summary>
public class UIButtonLockerCtrl : Component
{
    public Button? button;
    public Image? lockIcon;
    public Animator? animator;
    public bool isLocked;
}
