using Sinkwhirl.Engine.Async;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Meta.HostShells;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.UI;

/// <summary>The pre-level popup; only its play operation is used, and it starts a level.</summary>
public sealed class StatePrebooster : GamePopup
{
    // Editor references of the meta layer's pieces on this popup; nothing reads them.
    public CrownRushTab? crownRushTab;

#pragma warning disable CS0067 // Declared for listeners of the pre-level popup; nothing raises them.
    public static event Action? OnStatePreEnter;
    public static event Action? OnStateEnter;
#pragma warning restore CS0067

    // Authored pieces of the pre-level popup; only the play operation acts.
    public Label? levelText;
    public Button? playButton;
    public Button? closeButton;
    public SceneObject[] preboosterButtons = [];
    public SceneObject? tutorialHand;

    /// <summary>Starts <see cref="Shell.Sinkwhirl.LoadGame"/> without awaiting it; the flag is not used.</summary>
    public void OnPlayClicked(bool isAnim) => SGame.Sinkwhirl.LoadGame().Forget();
}
