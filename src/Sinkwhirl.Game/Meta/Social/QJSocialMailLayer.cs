using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The mailbox's list with its full-lives notice. Nothing moves or is claimed here.</summary>
public class QJSocialMailLayer : Component
{
    public Label? fullLivesText;
    public RectTransform? rewardTransform;

    private bool _isPlayTextAnimation;
    private Sequence? _sequence;
    private Vector3 _textOriginPosition;

    protected override void Start() { }

    public void MoveToTeamChat() { }
    public void StartFullTextAnimation() { }
    public void OnClaimMail() { }
}
