using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The ask-for-lives button with its full-lives notice. Nothing plays here.</summary>
public class SWH_AskLiveButtonControllerCustom : Component
{
    public Button? button;
    public Label? fullLivesText;

    private Vector3 _textOriginPosition;
    private bool _isPlayTextAnimation;
    private Sequence? _sequence;

    public void PlayAnimationFullLiveInMailbox() { }
}
