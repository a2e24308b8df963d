/*
 * Keeps the static surface of a lives counter without counting any lives: the properties and query
 * methods answer with fixed values, and the setters and other methods have empty bodies. A caller
 * that runs IncreaseHeart(3) and then GetHeart() still gets 0. The public static fields are
 * separate storage that no member here reads or writes, so assigning them does not change any
 * answer.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>The lives counter with its refill timer and unlimited-lives time. Its own empty waking hook keeps it from registering as its singleton instance; a later lookup still finds it.</summary>
public class Heart : MonoSingleton<Heart>
{
    public static int HeartCount;
    public static TimeSpan NextHeartTimeSpan;
    public static bool allowStart;
    private static int _heartTemp;
    private static DateTime _LastGetHeartDate;
    private static bool _LastGetHeartDateNeededLoad;
    private static DateTime _UnlimitHeartExpiryDate;
    private static TimeSpan _unlimitedHeartTemp;
    private static bool _UnlimitHeartExpiryDateNeededLoad;

    public Label? timerText;
    public Label? currentLivesText;
    public Canvas? canvas;
    public Image? addIcon;
    public Image? heartImage;
    public Sprite? normalHeartSprite;
    public Sprite? unlimitedHeartSprite;
    public RectTransform? timerRect;
    public float normalWidth;
    public float unlimitedWidth;
    public float normalX;
    public float fullHeartX;
    public float unlimitedX;

    /// <summary>
    /// The setter drops its value, so this reads false even right after being set to true, and it
    /// is not linked to the allowStart field.
    /// </summary>
    public static bool AllowStart { get => false; set { } }
    public static bool IsHeartFull => false;
    public static DateTime LastGetHeartDate { get => DateTime.MinValue; set { } }
    public static DateTime UnlimitHeartExpiryDate { get => DateTime.MinValue; set { } }

    public static void ResetToDefaultHeart() { }
    /// <summary>
    /// GetHeart also returns 0, so take fullness from IsHeartFull, which is false, and not from
    /// comparing the two counts.
    /// </summary>
    public static int GetMaxHeartBaseOnMissionPassActivated() => 0;
    public static void SetLive(int live) { }
    public static int GetHeart() => 0;
    /// <summary>
    /// Null, not TimeSpan.Zero, so a caller must check for a value before formatting a countdown.
    /// </summary>
    public static TimeSpan? TimeToNextHeart() => null;
    public static void IncreaseHeart(int amount) { }
    public static void IncreaseHeartTemp(int amount) { }
    public static void ApplyHeartChanges() { }
    public static void IncreaseUnlimitHeartTime(TimeSpan time) { }
    public static void ClearUnlimitHeartTime() { }
    public static void IncreaseUnlimitedHeartTimeTemp(TimeSpan time) { }
    public static void ApplyUnlimitedHeartTimeChanges() { }
    public static bool isUnlimitHeartTime() => false;
    public static TimeSpan? getUnilimitHeartTime() => null;
    public static double GetUnLimitHeartTimeRemaining() => 0.0;
    public static long GetUnlimitedHeartBinaryFormat() => 0L;
    public static void SetUnlimitedBinaryFormat(long value) { }

    public void _Update() { }
    public void DisplayHeartFromStart() { }
    public void UpdateHeartUI() { }

    protected override void Awake() { }
    /// <summary>
    /// Leaves out the base call, so base start-up work does not run for this type.
    /// </summary>
    protected override void Start() { }
    protected override void OnDestroy() { }
}
