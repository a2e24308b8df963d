/*
 * Declares the avatar shadow's image, target and appear distance, with do-nothing virtual methods
 * that a subclass can override to supply the behaviour.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Collections;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>The avatar's shadow on the ground. Inert here.</summary>
public class PersonalWinStreakAvatarShadow : Component
{
    public float distanceToAppear;
    public Image? shadowImage;
    public RectTransform? target;

    public void UpdateShadowState() { }
    public void StartCheckingDistance(bool isGoingDown) { }
    /// <summary>
    /// Null rather than an empty routine, so check it before starting it.
    /// </summary>
    public virtual IEnumerator? C_StartChecking(bool isGoingDown) => null;
    /// <summary>
    /// Fixed at 0; neither target nor distanceToAppear affects it.
    /// </summary>
    public virtual float CalculateDistance() => 0f;
    public virtual void AppearAnimation() { }
    public virtual void ToggleShadow(bool isOn) { }
    public virtual void DisappearAnimation() { }
}
