using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Meta.Shop;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI.Shells;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// The holder of the view and popup references; the level code reaches the HUD through <see cref="StateGame"/>.
/// The other references are set where the scene has those views; nothing reads them.
/// </summary>
public sealed class StateManager : MonoSingleton<StateManager>
{
    public StateShop? StateShop;
    public StateGame StateGame = null!;
    public StateHome? StateHome;
    public StateFail? StateFail;
    public StateBuyBooster? BuyBooster;
    public StateUnlockBooster? UnlockBooster;
    public StateTimeUp? StateTimeUp;
    public StateMoreLives? StateLives;
    public StatePrebooster? PreBooster;
    public StateSetting? StateSetting;
    public StateCompliment? StateCompliment;
    public StateOutOfBox? StateOutOfBox;
    public StateOpenChest? StateOpenChest;
    public StateTeam? StateTeam;
    public StatePause? StatePause;

#pragma warning disable CS0169 // The privacy panel's slot; no scene fills it and the property never gives it out.
    private PolicyController? policyController;
#pragma warning restore CS0169

    /// <summary>Always null: the privacy panel is not reached through the state holder.</summary>
    public PolicyController? PolicyController => null;

    public bool IsAvailableToResumeGameplay() => false;

    public bool IsAnyPopupShowing() => false;

    public bool CouldLoseProgress() => false;
}
