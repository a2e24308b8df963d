using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.WeeklyChallengeHost;

/// <summary>The home screen's play button in the weekly theme while a season runs. Inert here.</summary>
public class WeeklyPlayButton : Component
{
    public EventChannel? OnEndChallenge;
    public SceneObject? buttonEffect;

    private bool _isPlayThemeOn;
    private Button? _playButton;

    public void OnEventEnd() { }
    public void ChangeToEventUI() { }
    public void ResetToNormalUI() { }
    public void TogglePlayButtonEffect(bool isOn) { }

    protected override void Awake() { }
    protected override void OnDestroy() { }
}
