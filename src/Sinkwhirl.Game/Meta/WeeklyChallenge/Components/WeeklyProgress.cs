/*
 * Provides the IAnimator steps and the bar's setup methods with empty bodies, so the bar, icon and
 * text keep whatever they were given elsewhere. The IAnimator methods are virtual, so a derived
 * bar can supply real behaviour.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Gameplay.Inert;
using Sinkwhirl.Game.Meta.WeeklyChallenge.Interfaces;
using Sinkwhirl.Game.UI.Inert;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Components;

/// <summary>The progress bar towards the next checkpoint with its reward icon and double-collect tag. Inert here.</summary>
public class WeeklyProgress : Component, IAnimator
{
    public const int StepAnimProgressBar = 1;

    public EventChannel<bool>? onDoneAnimation;
    public Image? progressBar;
    public Image? icon;
    public Label? textProgress;
    public MonoRewardIconHandler? rewardIconHandler;
    public DoubleCollect? doubleCollect;

    private CheckPointProgress? _currProgress;
    private CheckPointProgress? _nextProgress;
    private bool _isAnimating;
    private bool _transition;

    public virtual void PlayAnimation() { }
    public virtual void PauseAnimation() { }
    public virtual void ResumeAnimation() { }
    /// <summary>
    /// Does not raise onDoneAnimation, so code that waits for that event gets no signal from this
    /// class.
    /// </summary>
    public virtual void OnDoneAnimation() { }
    public virtual void StopAnimation() { }
    /// <summary>
    /// False even straight after PlayAnimation, so a caller polling it moves on at once.
    /// </summary>
    public virtual bool IsAnimating() => false;

    public void InitData(CheckPointProgress progress, WeeklyReward reward) { }
    public void SetupAnimationData(CheckPointProgress current, CheckPointProgress next) { }
    public void SetNumericalProgress(int current, int target) { }
    public void SetupImages() { }
    public void BlurredOutProgressUI() { }
    public void HideDoubleCollect() { }
    public void ShowDoubleCollect() { }
}
