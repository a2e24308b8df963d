/*
 * Presents the social service to the game as a singleton with asset references and fixed answers.
 * The class declares no Awake, so the waking step of MonoSingleton is inherited, while Start is
 * overridden without a base call. Calls that push data or play rewards return at once, coroutine
 * methods give null, and golden-name queries give false.
 */
using System.Collections;
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Meta.GameEvents;
using Sinkwhirl.Game.UI.Inert;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>
/// The bridge from the game to the social and team service. It registers as its singleton when it wakes, as every
/// <see cref="MonoSingleton{T}"/> does; nothing talks to the service here, so every answer is none.
/// </summary>
public class KestruneSocialAdapter : MonoSingleton<KestruneSocialAdapter>
{
    public const string GoldenNameExpiredTime = "goldenNameExpiredTime";

    public SWH_ProfileManager? profileManager;
    public FloatingRewardEffectController? rewardEffectController;
    public List<ItemSprite>? spriteDictList;
    public Material? goldenNameFontMaterial;
    public Material? defaultFontMaterial;
    public Material? yellowBoldFontMaterial;
    public Material? greyBoldFontMaterial;
    public Material? whiteBoldFontMaterial;
    public Material? redBoldFontMaterial;
    public Color originFontColor;
    public string? missionPassFrameCode;
    public Vector2 _contNamePosHasClaimBtn;
    public Vector2 _contNamePosNoClaimBtn;
    public Vector2 _donatePos;
    public Vector2 _senderNamePos;
    public Vector2 _senderNamePosHasClaimBtn;
    public Vector2[]? _sender_Content_Pos_TeamOfferBundle;

    private Dictionary<string, object>? _data;
    private bool _isLoggedIn;

    /// <summary>
    /// Null even when the profileManager field is assigned.
    /// </summary>
    public SWH_ProfileManager? ProfileManager => null;

    protected override void Start() { }

    public void TriggerChangeToHomeView(bool isSuccess) { }
    public IEnumerator? DelayTriggerChangeToHomeView() => null;
    /// <summary>
    /// The condition is not evaluated and the callback is not invoked, so work that must follow a
    /// sync cannot be placed in the callback.
    /// </summary>
    public IEnumerator? StartSyncDataWithSocialServer(Func<bool> condition, Action callback) => null;
    public void SendTeamOfferToTeamMember() { }
    /// <summary>
    /// The rewards list is neither read nor changed, and rewardEffectController is not called.
    /// </summary>
    public void PlayFloatingRewardAnim(List<DynamicReward.RewardData> rewards, Vector3 position, bool isOverlayUI, bool isUseInfinityIcon, Transform parent, bool isClaimAll, int AnimStyle) { }
    /// <summary>
    /// The label keeps its material and colour for either value of the flag.
    /// </summary>
    public void HandleGoldenNameChange(Label text, bool isHasGoldenName, Material customMaterial, bool isNeedOriginBlueTxt) { }
    public static bool IsChatHasGoldenName(string userId) => false;
    /// <summary>
    /// False without looking into the dictionary, so a null or empty one gives the same answer.
    /// </summary>
    public static bool IsGoldenName(Dictionary<string, object> data) => false;
    /// <summary>
    /// Separate overload for object keys; a bare null argument would be ambiguous between the two
    /// and needs a cast.
    /// </summary>
    public static bool IsGoldenName(Dictionary<object, object> data) => false;
    public void HandleActiveMissionPass() { }
    /// <summary>
    /// Null rather than an empty sequence; check before stepping it.
    /// </summary>
    public IEnumerator? C_HandleActiveMissionPass() => null;
    public void OnPushMoreInfoDataToSocial() { }
}
