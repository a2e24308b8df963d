using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The popup that sets up the player's profile. Entering and leaving are the popup base's.</summary>
public class StateSetProfile : GamePopup
{
    public Button? doneButton;
    public Template? itemTemplate;
    public RectTransform? dropdownParent;

    public override void OnEnter(bool isAnim, bool isSlide) => base.OnEnter(isAnim, isSlide);
    public override void OnExit(bool isAnim, bool isSlide) => base.OnExit(isAnim, isSlide);

    public IEnumerator? C_HideButton() => null;
}
