using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>The countdown and lock state of the endless offer's home button. Inert here.</summary>
public class EndlessOfferHomeTimeCount : Component
{
    public Label? countdownText;
    public Button? button;

    private bool _isActiveAtEndTime;

    public bool customUpdateTimer;

    private bool _isCounting;

    /// <summary>Editor-bound: raised by nothing here.</summary>
    public event Action<Label, TimeSpan>? onUpdateTimer;

    /// <summary>Editor-bound: raised by nothing here.</summary>
    public event Action<bool>? onUpdateLockState;

    public IEnumerator? SetEventCountdownTime() => null;
}
