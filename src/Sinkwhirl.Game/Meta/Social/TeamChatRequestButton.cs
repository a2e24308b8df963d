using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The team chat's ask-for-lives button with its full-lives notice. Nothing is asked or played here.</summary>
public class TeamChatRequestButton : Component
{
    /// <summary>Editor-bound: raised by nothing here.</summary>
    public event Action? OnClickRequest;

    public Label? fullLivesText;

    private bool _isPlayTextAnimation;
    private Sequence? _sequence;
    private Vector3 _textOriginPosition;

    protected override void Start() { }

    public void OnClick() { }
    public void StartFullTextAnimation() { }
}
