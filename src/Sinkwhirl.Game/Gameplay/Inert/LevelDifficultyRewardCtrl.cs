/*
 * Declares the home screen's hard-level presenter together with the nested base record that
 * HardLevelLabelData and HardLevelRewardData extend. The static tables and rewards are shared by
 * every instance, while the images, sprites and offsets belong to one. The methods read neither:
 * the void ones are empty, and the queries return fixed answers whatever level they are given.
 */
using System.Numerics;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI.Shells;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>
/// The home play button's hard and super-hard looks and the reward multipliers of hard levels. Inert here.
/// </summary>
public class LevelDifficultyRewardCtrl : HomeUIRefBase
{
    /// <summary>A record of the hard-level tables that applies from a level on.</summary>
    public abstract class HardLevelData
    {
        /// <summary>
        /// Separate from the FromLevel property: setting this to 20 still leaves FromLevel at 0.
        /// </summary>
        public int fromLevel;

        public int FromLevel => 0;

        /// <summary>
        /// Abstract, so each concrete record has to supply its text; both the label and the reward
        /// record return an empty string.
        /// </summary>
        public abstract string ToLogString();
        /// <summary>
        /// The default ignores the text, null included. Neither the label nor the reward record
        /// overrides it, so calling it leaves their numbers unchanged.
        /// </summary>
        public virtual void HandleFromString(string? text) { }
    }

    public static Vector2 DefaultLevelLabel;
    /// <summary>
    /// Null until some code assigns it, as is the reward list below; readers have to allow for that
    /// as well as for an empty list.
    /// </summary>
    public static List<HardLevelLabelData>? hardLevelLabelDataList;
    public static List<HardLevelRewardData>? hardLevelRewardDataList;
    public static int WinHardLevelReward;
    public static int WinHardLevelReward_TagDifficulty;

    public Image? playButton;
    public Image[]? pnlImgList;
    public Image[]? prePlayButtons;
    public Label[]? prePlayBtnTMP;
    public ParticleEmitter? homeBtnPs;
    public Label? hardDescriptionTMP;
    public Vector3 originPosLvlText;
    public string? hardDes;
    public string? extraHardDes;
    public string? bonusLevelDes;
    public Sprite[]? buttonSpriteList;
    public Sprite[]? panelSpriteList;
    public Material[]? homeBtnTextLightMatList;
    public Material[]? homeBtnTextStrokeMatList;
    public Material[]? homeBtnTextHardStrokeMatList;
    public Image? preBoosterMultiplyLabel;
    public Label? preBoosterMultiplyText;
    public Image? failMultiplyLabel;
    public Label? failMultiplyText;
    public Sprite? hardMultiplyFirstTrySprite;
    public Sprite? superHardMultiplyFirstTrySprite;
    public Sprite? hardMultiplySprite;
    public Sprite? superHardMultiplySprite;
    public RectTransform? preRewardTMPRect;
    public RectTransform? failRewardTMPRect;
    /// <summary>
    /// Written with the Engine prefix because Sinkwhirl.Engine itself is not imported here, only
    /// its Rendering and UI namespaces.
    /// </summary>
    public Engine.SceneObject? preFirstTryGameObject;
    public Engine.SceneObject? failFirstTryGameObject;
    public float posYMultiForFirstTry;
    public float posYMultiForNotFirst;
    public float posYRewardForFirstTry;
    public float posYRewardForNotFirst;
    private bool _isChangingBtn;
    public bool firstTryisZero;
    public Vector3 originPosBtnHome;

    public void UpdateButtonsAndTags() { }
    public void SetupHomeLevelBtn() { }
    public void DoAnimHomeBtnChangeHard() { }
    public void ChangeHomeBtnSprite(LevelDifficulty difficulty) { }
    public void UpdateHomeTextLevel() { }
    public void UpdateMultiplyLabel() { }
    /// <summary>
    /// False for any level, without consulting hardLevelRewardDataList.
    /// </summary>
    public bool IsHaveHardReward(int level) => false;
    public void ChangeLabelObject(bool isFirstTry) { }
    /// <summary>
    /// Returns the enum's zero value for any level, so the label table has no effect on the answer.
    /// </summary>
    public LevelDifficulty GetLevelDifficulty(int level) => default;
    public LevelDifficulty GetLevelDifficulty_Last(int level) => default;
    public void ChangeObjectsSprite(LevelDifficulty difficulty) { }
}
