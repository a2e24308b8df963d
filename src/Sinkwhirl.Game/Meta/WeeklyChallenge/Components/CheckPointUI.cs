/*
 * Collects the visual parts of one ladder row, such as its button, number, reward icon, lock, tick
 * and ladder pieces. Init takes the checkpoint to show and its place on the ladder, but like the
 * other methods it changes nothing, so the parts keep the look they were given when set up.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI.Inert;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Components;

/// <summary>One row of the checkpoint ladder: its number, reward, lock and tick, and the ladder piece below it. Inert here.</summary>
public class CheckPointUI : Component
{
    public Button? button;
    public SceneObject? doneTick;
    public SceneObject? lockIcon;
    public Label? textNumber;
    public Image[]? numberImages;
    public MonoRewardIconHandler? rewardIconHandler;
    public Image[]? numberBackgrounds;
    public SceneObject? aura;
    public ParticleEmitter? particles;
    public SceneObject? light;
    public Image? lowerLine;
    public Image? numberBox;
    public List<SceneObject>? specialDecorations;
    public List<Image>? poles;
    public SceneObject? lowerPart;
    public SceneObject? upperPart;
    public RectTransform? ladderCompleted;
    public float ladderCompletedFullHeight;
    /// <summary>
    /// A separate value that is not computed from the full height, so changing one leaves the other
    /// as it was.
    /// </summary>
    public float ladderCompletedHaftHeight;
    public Image[]? ladderUpperChildComponent;
    public Color normalLadderColor;
    public Color completedLadderColor;
    public Sprite? currentNumberBoxSprite;
    public Sprite? normalNumberBoxSprite;

    /// <summary>
    /// Null even when the row has a transform, so callers need a check before using it for layout.
    /// </summary>
    public RectTransform? RectTransform => null;

    public void InitSkin() { }
    public void Init(CheckPoint checkPoint, CheckPointPosition position) { }
    public void SetUpLadder(CheckPointPosition position) { }
    public void OnCheckpointHover() { }

    protected override void Awake() { }
}
