using Sinkwhirl.Engine;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Meta.Shop;

/// <summary>The team view. Entering and leaving go to the view base unchanged.</summary>
public class StateTeam : GameView<ViewID>
{
    public void SetupTaskbarUI() { }

    public override void SilentInit(bool force) { }

    protected override void Start() { }

    public override void OnEnter(bool isAnim, bool isSlide) => base.OnEnter(isAnim, isSlide);
    public override void OnExit(bool isAnim, bool isSlide) => base.OnExit(isAnim, isSlide);
}
