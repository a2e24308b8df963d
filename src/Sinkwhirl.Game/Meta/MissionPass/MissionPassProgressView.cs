/*
 * Carries the UI references of the progress bar and a field for its mission. InitData does not
 * keep the mission it is given, and InitUI and UpdateUI change no label or image, so calling them
 * in any order leaves the bar as it was.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The progress bar of the checkpoint in progress. Nothing is shown or played here.</summary>
public class MissionPassProgressView : Component
{
    public Label? textCurrentCheckPoint;
    public Label? textProgress;
    public Image? imageProgress;
    public SceneObject? panelCheckPointNumber;
    public ParticleEmitter? particleSystem;
    private int _target;
    public float fullProgress;

    [Header("-----Custom Anim-----")]
    private bool _isCustomAnim;

    /// <summary>Editor-bound: raised by nothing here.</summary>
    public event Action? triggerFxCompleteProgressBarLevel;

    private MissionPassMission? _missionPassMission;

    public void InitData(MissionPassMission missionPassMission) { }
    public void InitUI() { }
    public void UpdateUI() { }
    /// <summary>
    /// The callback is not called, with or without skipAnimation, so a sequence continued from it
    /// would stop here.
    /// </summary>
    public void PlayAnimationIncrease(int startIndex, int endIndex, bool skipAnimation, Action callback) { }
    public void UpdateTempUI(MissionPassMission missionPassMission, int index) { }
    public void PlayParticle() { }
}
