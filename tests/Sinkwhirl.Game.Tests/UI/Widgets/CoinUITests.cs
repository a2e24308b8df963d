/*
 * Checks how the coin counter abbreviates numbers, sizes its text box and follows the stored
 * balance. GetCoinString is tested directly, while the other tests build a counter with
 * MakeCounter, which CoinFlyTests also uses as the target of its bursts. Because the decimal
 * separator depends on the current culture, tests that compare text or width first open a
 * CultureScope, which puts the earlier culture back when the test ends.
 */
using System.Globalization;
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.UI.Widgets;

public sealed class CoinUITests : IDisposable
{
    private readonly HeadlessWorld m_world = new(new MemoryKeyValueStore());

    public void Dispose() => m_world.Dispose();

    /// <summary>
    /// The unit is chosen before rounding, so 999999 stays in thousands and reads 1000k rather than
    /// 1.00m, and 99999 keeps its one decimal as 100.0k. Negative counts are written out in full,
    /// however large.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-5, "-5")]
    [InlineData(-250000, "-250000")]
    [InlineData(9999, "9999")]
    [InlineData(10000, "10.0k")]
    [InlineData(99999, "100.0k")]
    [InlineData(100000, "100k")]
    [InlineData(123456, "123k")]
    [InlineData(999999, "1000k")]
    [InlineData(1000000, "1.00m")]
    [InlineData(2500000, "2.50m")]
    [InlineData(99999999, "100m")] // in single precision the count is already 100 million
    [InlineData(999999999, "1000m")]
    [InlineData(1000000000, "1.00b")]
    [InlineData(int.MaxValue, "2.15b")]
    public void Counts_are_abbreviated_from_ten_thousand_up(int count, string text)
    {
        using var _ = new CultureScope(CultureInfo.InvariantCulture);
        Assert.Equal(text, CoinUI.GetCoinString(count));
    }

    [Fact]
    public void The_decimal_separator_follows_the_platform()
    {
        using var _ = new CultureScope(CultureInfo.GetCultureInfo("de-DE"));
        Assert.Equal("2,50m", CoinUI.GetCoinString(2500000));
        // Below ten thousand no separator of any kind appears, not even for grouping.
        Assert.Equal("9999", CoinUI.GetCoinString(9999));
    }

    /// <summary>
    /// The characters of the displayed text count, not the digits: 10000 shows as 10.0k, five
    /// characters, so 160 + 4 x 20 = 240. The minus sign counts too. The height stays at 64.
    /// </summary>
    [Theory]
    [InlineData(7, 160f)]
    [InlineData(9999, 220f)]
    [InlineData(10000, 240f)]
    [InlineData(-1234, 240f)]
    public void The_text_box_widens_by_twenty_for_every_character_past_the_first(int count, float width)
    {
        using var _ = new CultureScope(CultureInfo.InvariantCulture);
        var counter = MakeCounter(WidgetKit.Canvas());
        counter.SetNum(count);
        Assert.Equal(new Vector2(width, 64), counter.CoinNum.RectTransform.SizeDelta);
    }

    [Fact]
    public void The_counter_follows_the_coins_from_its_start_to_its_destruction()
    {
        using var _ = new CultureScope(CultureInfo.InvariantCulture);
        var coins = WidgetKit.Coins(m_world.Runtime.Store);
        coins.Value = 640;
        var counter = MakeCounter(WidgetKit.Canvas());
        // The counter was built after the balance was set, so it has to read the current value
        // when it starts.
        m_world.Step();
        Assert.Equal("640", counter.CoinNum.Text);

        coins.Value = 12500;
        Assert.Equal("12.5k", counter.CoinNum.Text);

        EngineObject.Destroy(counter.Owner);
        // Destruction takes effect with this step; afterwards the label must keep its last text.
        m_world.Step();
        coins.Value = 3;
        Assert.Equal("12.5k", counter.CoinNum.Text);
    }

    /// <summary>A counter with a coin icon and a 64-unit-high text box.</summary>
    internal static CoinUI MakeCounter(RectTransform canvas, Vector2? at = null)
    {
        CoinUI? counter = null;
        WidgetKit.Build("CoinUI", root =>
        {
            var rect = RectTransform.Of(root);
            rect.SizeDelta = new Vector2(320, 90);
            rect.AnchoredPosition = at ?? new Vector2(0, 380);
            root.AddComponent<Image>().Color = Color.FromHex("#2E2446").WithAlpha(0.6f);
            var icon = RectTransform.Create("Icon", rect);
            icon.SizeDelta = new Vector2(70);
            icon.AnchoredPosition = new Vector2(-120, 0);
            icon.Owner.AddComponent<Image>().Shape = ImageShape.Circle;
            icon.Owner.GetComponent<Image>()!.Color = Color.FromHex("#FFD23C");
            var text = RectTransform.Create("CoinNum", rect);
            text.SizeDelta = new Vector2(160, 64);
            text.AnchoredPosition = new Vector2(40, 0);
            var label = text.Owner.AddComponent<Label>();
            label.FontSize = 48;
            counter = root.AddComponent<CoinUI>();
            // Bursts aim at this object's position, so the icon must be set for CoinFlyTests to
            // find its target.
            counter.Icon = icon.Owner.AddComponent<Engine.Animation.Animator>();
            counter.CoinNum = label;
        }, canvas.Transform);
        return counter!;
    }
}

/// <summary>Sets the current culture for the length of a test.</summary>
internal sealed class CultureScope : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the old culture, not the
    /// one being set.
    /// </summary>
    private readonly CultureInfo m_previous = CultureInfo.CurrentCulture;

    public CultureScope(CultureInfo culture) => CultureInfo.CurrentCulture = culture;

    public void Dispose() => CultureInfo.CurrentCulture = m_previous;
}
