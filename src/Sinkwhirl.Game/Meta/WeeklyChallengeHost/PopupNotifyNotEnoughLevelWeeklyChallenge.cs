using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Meta.WeeklyChallengeHost;

/// <summary>The notice that the weekly challenge opens at a later level. It opens and hides through the popup stack like every popup.</summary>
public class PopupNotifyNotEnoughLevelWeeklyChallenge : GamePopup
{
    public static bool isOpening;

    public Label? textNotEnoughLevel;
    public Sprite[]? sprites_season;
    public Image? img_season;

    public override void OnEnter(bool isAnim, bool isSlide) => base.OnEnter(isAnim, false);

    public void OnClick_Confirm() { }
}
