using System.Globalization;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// The coin counter: it shows the player's persisted coins, abbreviated from ten thousand up ("10.0k", "2.50m",
/// "1.00b"), and widens its text box by 20 units for every character past the first.
/// </summary>
public sealed class CoinUI : Component
{
    public const float BaseTextWidth = 160f;
    public const float WidthPerCharacter = 20f;

    /// <summary>The coin icon; a coin burst flies to its position.</summary>
    public Animator? Icon;

    /// <summary>The count's own animation, as authored; not played.</summary>
    public Animator? Num;

    public Label CoinNum = null!;

    protected override void Start()
    {
        SetNum(Shell.Sinkwhirl.Coins.Value);
        Shell.Sinkwhirl.Coins.AddListener(SetNum);
    }

    protected override void OnDestroy() => Shell.Sinkwhirl.Coins.RemoveListener(SetNum);

    /// <summary>Shows a count and sizes the text box to it.</summary>
    public void SetNum(int count)
    {
        string text = GetCoinString(count);
        var box = CoinNum.RectTransform;
        box.SizeDelta = box.SizeDelta with { X = BaseTextWidth + WidthPerCharacter * Math.Max(0, text.Length - 1) };
        CoinNum.Text = text;
    }

    /// <summary>
    /// A count as the counter shows it: below 10000 (negative counts too) the plain number; above, thousands "k",
    /// millions "m" or thousand millions "b" with two decimals below 10, one below 100 and none from 100 up.
    /// </summary>
    public static string GetCoinString(int count)
    {
        var culture = CultureInfo.CurrentCulture;
        if (count < 10000) return count.ToString(culture);
        (float divisor, string suffix) = count >= 1_000_000_000 ? (1e9f, "b") : count >= 1_000_000 ? (1e6f, "m") : (1000f, "k");
        float value = count / divisor;
        string format = value >= 100f ? "F0" : value >= 10f ? "F1" : "F2";
        return value.ToString(format, culture) + suffix;
    }

    public void DebugAdd(int amount) => Shell.Sinkwhirl.Coins.Value += amount;

    public void DebugSub(int amount) => Shell.Sinkwhirl.Coins.Value -= amount;

    public void DebugSet(int amount) => Shell.Sinkwhirl.Coins.Value = amount;

    public void PlayIconAnim() { }

    public void StopIconAnim() { }
}
